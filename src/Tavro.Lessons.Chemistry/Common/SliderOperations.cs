namespace Tavro.App.Character;

/// <summary>
/// A hands-on operation on an arc slider or a straight one. It opens, poses a clip while it is dragged, locks at its far
/// end, and is finished by the release that follows.
/// </summary>
public static class SliderOperations
{
    /// <summary>
    /// This close to an end an arc's knob is drawn over the end's mark, and the handle trails the pointer, so there it
    /// counts as at the end. The same share of a straight slider's range is well inside its handle.
    /// </summary>
    public const float ArcMargin = 0.05f;

    /// <summary>The line on an arc's card that says so when a stroke is let go before its end.</summary>
    public const string ShortHint = "Short";

    extension(ScriptComponent? slider)
    {
        /// <summary>The nearest <see cref="OperationGroup"/> above the slider, or else its parent.</summary>
        public SceneObject? Card =>
            slider?.Node.FirstAbove<OperationGroup>()?.SceneObject ?? slider?.Node.Parent?.SceneObject;

        public bool IsLocked => slider is { Enabled: false };

        /// <summary>The handle no longer follows the pointer. The release is still heard.</summary>
        public void Lock() => slider?.Enabled = false;

        /// <summary>Hides the card and unlocks the slider.</summary>
        public void Close()
        {
            slider.Card.Hide();
            slider?.Enabled = true;
        }

        /// <summary>For a release: closes the operation if it is locked, and says whether it was.</summary>
        public bool Finish()
        {
            if (!slider.IsLocked)
                return false;
            slider.Close();
            return true;
        }

        /// <summary>Shows or hides the hint of that name or path on the card.</summary>
        public void Hint(string name, bool shown = true) =>
            slider.Card?.Node.GetAssignChild(name)?.SceneObject.Active = shown;

        /// <summary>Shows or hides the card's <see cref="ShortHint"/>, where it has one.</summary>
        public void SayShort(bool shown) => slider.Card?.Node.Descendant(ShortHint)?.SceneObject.Active = shown;

        public void Hints(bool shown, params ReadOnlySpan<string> names)
        {
            foreach (var name in names)
                slider.Hint(name, shown);
        }

        /// <summary>Writes the text of that name or path on the card.</summary>
        public void Write(string name, string text) => slider.Card?.Node.GetAssignChild(name).Text()?.Text = text;
    }

    extension(ArcSlider? arc)
    {
        /// <summary>Shows the card and these hints, with the handle unlocked at that progress. Nothing is raised.</summary>
        public void Open(float progress, params ReadOnlySpan<string> hints)
        {
            if (arc is null)
                return;

            // The slider's first frame may be still to come, and that puts the handle at initAngle.
            arc.initAngle = Maths.Mix(arc.startAngle, arc.endAngle, progress);
            arc.Enabled = true;
            arc.Card.Show();
            arc.Init();
            arc.SayShort(false);
            arc.Hints(true, hints);
        }

        public void Wire(Action<float> moved, Action? released = null)
        {
            arc?.onValueChanged.Add(moved);
            if (released is not null)
                arc?.onPointerUp.Add(released);
        }

        /// <summary>
        /// The usual pour or tilt: one stroke from the end <paramref name="from"/> (0 or 1) to the other. Within
        /// <see cref="ArcMargin"/> of the far end the knob goes onto it and the stroke is made; let go before that, the
        /// card says to go all the way (<see cref="ShortHint"/>).
        /// </summary>
        /// <param name="pose">Gets the share of the stroke made, exactly 1 at its end.</param>
        /// <param name="hints">Hidden while the handle moves, and shown again on release.</param>
        public void WireStroke(float from, Action<float> pose, Action finished, params string[] hints) =>
            arc.Wire(
                value =>
                {
                    var share = StrokeShare(MathF.Abs(value - from));
                    if (share >= 1 && arc is not null)
                        arc.Progress = 1 - from;
                    Follow(arc, share, pose, hints);
                },
                () => Release(arc, finished, hints, arc is not null && arc.Progress != from)
            );

        /// <summary>
        /// For an arc that the lesson passes by its own rule: a release that does not pass, with the handle moved off
        /// its start <paramref name="from"/> (0 or 1), shows the card's <see cref="ShortHint"/>, and the handle's next
        /// move hides it again. Within <see cref="ArcMargin"/> of its start the knob still covers the start's mark, so
        /// a handle let go there was only touched. A lesson's reset hides the line with <c>SayShort(false)</c>, as
        /// <c>Init</c> raises nothing.
        /// </summary>
        /// <param name="passes">Whether a release at that progress passes.</param>
        public void TellShort(float from, Func<float, bool> passes)
        {
            arc?.onValueChanged.Add(_ => arc.SayShort(false));
            arc?.onPointerUp.Add(() =>
                arc.SayShort(!passes(arc.Progress) && MathF.Abs(arc.Progress - from) >= ArcMargin)
            );
        }
    }

    /// <summary>The share of an arc's stroke made, for a handle that far from its start: 1 from the end's mark on.</summary>
    public static float StrokeShare(float share) => share < 1 - ArcMargin ? share : 1;

    extension(UISlider? slider)
    {
        public bool IsFull => slider is not null && slider.Value >= slider.Max;

        /// <summary>Gives a slider or a bar its range and value, and raises nothing.</summary>
        public void Reset(float max, float value = 0)
        {
            slider?.SetSilently(0);
            slider?.Max = max;
            slider?.SetSilently(value);
        }

        /// <summary>Shows the card and these hints, with the handle unlocked at that value. Nothing is raised.</summary>
        public void Open(float max, float value = 0, params ReadOnlySpan<string> hints)
        {
            slider.Reset(max, value);
            slider?.Enabled = true;
            slider.Card.Show();
            slider.SayShort(false);
            slider.Hints(true, hints);
        }

        /// <summary>The release comes from the <see cref="PingPongSlider"/> beside the slider.</summary>
        public void Wire(Action<float> moved, Action? released = null)
        {
            slider.AddListener(moved);
            if (released is not null)
                slider?.Get<PingPongSlider>()?.onPointerUp.Add(released);
        }

        /// <summary>The usual time slider: one stroke up to its maximum.</summary>
        /// <param name="pose">Gets the slider's value.</param>
        /// <param name="hints">Hidden while the handle moves, and shown again on release.</param>
        public void WireStroke(Action<float> pose, Action finished, params string[] hints) =>
            slider.Wire(
                value => Follow(slider, slider.IsFull ? 1 : 0, _ => pose(value), hints),
                () => Release(slider, finished, hints, slider is { Value: > 0 })
            );
    }

    private static void Follow(ScriptComponent? slider, float share, Action<float> pose, string[] hints)
    {
        if (share >= 1)
            slider.Lock();
        pose(share);
        slider.Hints(false, hints);
        slider.SayShort(false);
    }

    /// <param name="moved">The handle stands off its start, so that a release that does not finish is told.</param>
    private static void Release(ScriptComponent? slider, Action finished, string[] hints, bool moved)
    {
        slider.Hints(true, hints);
        if (slider.Finish())
            finished();
        else
            slider.SayShort(moved);
    }
}
