namespace Tavro.App.Character;

/// <summary>What the two authored controllers share: which objects a step shows, and how clips pass between steps.</summary>
internal sealed class StepDirector<TClip>(
    SubjectCharacterBase lesson,
    Func<BtnState, AuthoredStep<TClip>[]?> stepsOf,
    Action<SceneObject?[]?, SceneObject?[]?> applyVisibility
)
    where TClip : StepClip
{
    private readonly List<SceneObject> allControllerObjects = [];
    private readonly List<SceneObject> allAloneControllerObjects = [];

    public AuthoredStep<TClip>? At(BtnState stage, int index) => stepsOf(stage).At(index);

    public IEnumerable<TClip> ClipsOf(BtnState stage) => (stepsOf(stage) ?? []).SelectMany(step => step.animals);

    /// <summary>Notes every object that any step lists, and the passing ones. No other is ever switched.</summary>
    public void CollectObjects(params SceneObject?[] passing)
    {
        foreach (var obj in passing)
        {
            allControllerObjects.AddT(obj);
            allAloneControllerObjects.AddT(obj);
        }

        BtnState[] stages = [BtnState.Introduce, BtnState.Concept, BtnState.App];
        foreach (var step in stages.SelectMany(stage => stepsOf(stage) ?? []))
        {
            foreach (var obj in step.hiddenObjects.Concat(step.aloneObjects))
                allControllerObjects.AddT(obj);
            foreach (var obj in step.aloneObjects)
                allAloneControllerObjects.AddT(obj);
        }
    }

    public void SwitchObjects(SceneObject?[]? hidden, SceneObject?[]? alone)
    {
        foreach (var obj in allControllerObjects)
        {
            var isHidden = hidden.Find(each => each.Exists() && each.Name == obj.Name) is not null;
            obj.Active = !isHidden && (!allAloneControllerObjects.Contains(obj) || alone.Contain(obj));
        }
    }

    public void Show(AuthoredStep<TClip>? step)
    {
        if (step is not null)
            applyVisibility(step.hiddenObjects, step.aloneObjects);
    }

    public void ApplyLayers(BtnState stage)
    {
        foreach (var clip in ClipsOf(stage))
            if (clip is { animalName.Length: > 0, animalLayer: > 0 })
                lesson.SetAnimLayer(clip.animalName, clip.animalLayer);
    }

    /// <summary>Gives the Introduce and Concept clips their layers, and the model its first pose.</summary>
    public void PrepareClips()
    {
        ApplyLayers(BtnState.Introduce);
        if (At(BtnState.Introduce, 0) is { } first && !Rewind(first.resetAnimaName))
            Rewind(first.FirstClip);
        ApplyLayers(BtnState.Concept);
    }

    public void PlayOpeningClip() => Play(At(BtnState.Introduce, 0)?.animals.First());

    /// <summary>Starts a stage afresh and shows its first step. The App's clips are left to the controller.</summary>
    public void StartStage(BtnState stage)
    {
        lesson.InitCharacter();
        lesson.StopAllAnim();
        lesson.ResetAllAnim();

        var first = At(stage, 0);
        Show(first);
        switch (stage)
        {
            case BtnState.Introduce:
                PlayOpeningClip();
                break;
            case BtnState.Concept:
                Rewind(first?.resetAnimaName);
                first?.animals.ForEach(Play);
                break;
            case BtnState.App when first is null:
                applyVisibility(null, null);
                break;
            case BtnState.App when first.animals.Length > 0:
                Rewind(first.resetAnimaName);
                break;
        }
    }

    /// <summary>Undoes the step being left and enters the one before it.</summary>
    public AuthoredStep<TClip>? GoBackTo(BtnState stage, int index)
    {
        // The first step is entered as when its stage is chosen: the stage starts afresh, and the next step's clip is
        // not posed over what the lesson's own entry has begun.
        if (stage == BtnState.Introduce && index == 0)
        {
            lesson.ClickIntroduce();
            return Expect(stage, index);
        }
        if (Expect(stage, index) is not { } step)
            return null;

        var following = At(stage, index + 1) ?? At(stage + 1, 0);
        var clip = step.resetAnimaName.IsNullOrEmpty() ? following?.FirstClip : step.resetAnimaName;
        if (!clip.IsNullOrEmpty())
        {
            lesson.StopAllAnim();
            Rewind(clip);
        }
        return Enter(stage, step);
    }

    /// <summary>Enters a step. Unless it has a clip to rewind, the step being left jumps to its end if asked to.</summary>
    public AuthoredStep<TClip>? GoOnTo(BtnState stage, int index, bool finishPrevious = true)
    {
        if (Expect(stage, index) is not { } step)
            return null;

        var previous = index > 0 ? At(stage, index - 1) : At(BtnState.Introduce, 0);
        if (!Rewind(step.resetAnimaName) && finishPrevious && previous?.FirstClip is { } clip && lesson.IsPlaying(clip))
            lesson.SetAnimTime(clip, -1)?.Sample();
        return Enter(stage, step);
    }

    private AuthoredStep<TClip> Enter(BtnState stage, AuthoredStep<TClip> step)
    {
        Show(step);
        if (stage != BtnState.App)
            step.animals.ForEach(Play);
        return step;
    }

    // A stage with no steps is run by the lesson's code, and the App component may have more steps than are listed.
    private AuthoredStep<TClip>? Expect(BtnState stage, int index)
    {
        var step = At(stage, index);
        if (step is null && !stepsOf(stage).IsNullOrEmpty() && (index < 0 || stage != BtnState.App))
            Miss.Report(MissKind.Data, $"{stage} step {index}", lesson);
        return step;
    }

    private void Play(TClip? clip)
    {
        if (clip is { animalName.Length: > 0 })
            lesson.PlayAnim(clip.animalName, clip.animalSpeed);
    }

    private bool Rewind(string? clip)
    {
        if (clip.IsNullOrEmpty())
            return false;
        lesson.ResetAnim(clip);
        return true;
    }
}
