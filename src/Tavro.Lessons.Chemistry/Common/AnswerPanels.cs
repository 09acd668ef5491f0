namespace Tavro.App.Character;

/// <summary>A card of text pickers with a right mark, "right_obj", and perhaps pointing hands.</summary>
public static class AnswerPanels
{
    extension(SceneObject? panel)
    {
        /// <summary>Calls back whenever one of the pickers comes to rest.</summary>
        public void OnPicked(Action check)
        {
            foreach (var picker in PickersOf(panel))
                picker.mListView?.Snapped = (_, _) => check();
        }

        /// <summary>Shows the panel unanswered.</summary>
        public void Ask()
        {
            panel.Show();
            Mark(panel, isRight: false);
            foreach (var picker in PickersOf(panel))
                picker.resetValue();
        }

        /// <summary>If the panel is shown and newly reads these texts in order, locks it and marks it right.</summary>
        public bool Accept(params string[] answer)
        {
            var open = PickersOf(panel).Where(picker => !picker.IsLocked);
            if (panel is not { Active: true } || !open.Select(picker => picker.CurSelected).SequenceEqual(answer))
                return false;
            Mark(panel, isRight: true);
            return true;
        }

        public void ShowHands(bool shown = true)
        {
            foreach (var child in panel?.Node.Children.ToArray() ?? [])
                if (child.Name.StartsWith("Hand", StringComparison.Ordinal))
                    child.SceneObject.Active = shown;
        }
    }

    private static IEnumerable<ChemistryItemCheck> PickersOf(SceneObject? panel) =>
        (panel?.Node.Children.ToArray() ?? [])
            .Select(child => child.Get<ChemistryItemCheck>())
            .OfType<ChemistryItemCheck>();

    private static void Mark(SceneObject? panel, bool isRight)
    {
        panel.ShowHands(false);
        panel?.Node.Child("right_obj")?.SceneObject.Active = isRight;
        foreach (var picker in PickersOf(panel))
            picker.IsLocked = isRight;
    }
}
