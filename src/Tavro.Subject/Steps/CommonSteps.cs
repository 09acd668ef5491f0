namespace Tavro.App;

/// <summary>What the configured controllers of all subjects do alike. Each has another base, so it is written here.</summary>
internal static class CommonSteps
{
    private const int NoTag = -1;

    extension<T>(T lesson)
        where T : SubjectCharacterBase, ICommonCharacter
    {
        /// <summary>Clears the stage: step objects, labels and panels.</summary>
        public void ResetSteps(params IEnumerable<StepParam?> steps) => lesson.ResetSteps(announce: true, steps);

        /// <param name="announce">Raise <c>onInit</c> at the end, for the add-ons.</param>
        public void ResetSteps(bool announce, params IEnumerable<StepParam?> steps)
        {
            lesson.m_Character?.KillTweens();
            foreach (var step in steps)
                step?.Hide();
            if (lesson.hasTagPanel)
                lesson.SwitchTag(NoTag, backwards: false);
            if (lesson.hasTipPanel)
                UIMgr.Instance?.ClosePanel(nameof(UIPanelName.TipPanel));
            if (lesson.hasOperatePanel)
                UIMgr.Instance?.ClosePanel(nameof(UIPanelName.OperatePanel));
            if (lesson.hasAssemblePanel)
                UIMgr.Instance?.InitPanel(nameof(UIPanelName.AssemblePanel));
            if (announce)
                lesson.onInit.Raise();
        }

        /// <summary>Resets, shows the step's object, runs the action, then shows the label and scales in.</summary>
        public void EnterStep(StepTag? step, StepEntry entry, Action? whenShown = null)
        {
            lesson.InitCharacter();
            (step as StepParam)?.Show();
            whenShown?.Invoke();
            lesson.ShowTag(step, entry);
            if (entry == StepEntry.Tab || lesson.isScale)
                lesson.DOShowCharacterOriginal(isKill: false);
        }

        /// <param name="announceFirst">Raise <c>onClickApp</c> before the scale-in starts, not just after.</param>
        public void EnterApp(bool announceFirst)
        {
            lesson.InitCharacter();
            if (announceFirst)
                lesson.onClickApp.Raise();
            lesson
                .DOShowCharacterOriginal(isKill: false)
                ?.Then(() =>
                {
                    if (lesson.hasOperatePanel)
                        UIMgr.Instance?.OpenPanel(nameof(UIPanelName.OperatePanel));
                    lesson.onComplete.Raise();
                });
            if (!announceFirst)
                lesson.onClickApp.Raise();
        }

        /// <summary>An arrow into the introduction or the App acts as that tab does.</summary>
        public void Move(BtnState state, Action enterConcept)
        {
            if (state == BtnState.Introduce)
                lesson.ClickIntroduce();
            else if (state == BtnState.Concept)
                enterConcept();
            else if (state == BtnState.App)
                lesson.ClickApp();
        }

        public void OpenTags(StepTag? introduction)
        {
            if (!lesson.hasTagPanel)
                return;
            UIMgr.Instance?.OpenPanel(nameof(UIPanelName.TagPanel));
            lesson.ShowTag(introduction, StepEntry.Tab);
        }

        /// <summary>That entry of a step table, or a miss when the table is too short.</summary>
        public TStep? StepAt<TStep>(TStep[] steps, int index)
            where TStep : StepTag
        {
            if ((uint)index < steps.Length)
                return steps[index];
            Miss.Report(MissKind.Data, $"step {index}", lesson);
            return null;
        }

        private void ShowTag(StepTag? step, StepEntry entry)
        {
            if (step is { hasTag: true })
                lesson.SwitchTag(step.tagId, backwards: entry == StepEntry.Back);
        }
    }

    /// <summary>Plays the default clip of the step's object.</summary>
    public static void PlayDefaultClip(this StepParam? step) => step?.Anim?.Play();

    /// <summary>Lets the cameras draw lens flares, and hides the helper objects that cast them.</summary>
    public static void ShowFlares(params ReadOnlySpan<Camera?> cameras)
    {
        foreach (var camera in cameras)
        {
            camera?.LayerMask &= ~Layers.Mask(Layers.NoDisplay);
            camera?.SceneObject.GetOrAdd<FlareOverlay>();
        }
    }
}
