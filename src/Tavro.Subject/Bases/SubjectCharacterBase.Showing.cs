namespace Tavro.App;

// The opening, and the scale-in with which a step presents the model. Both go on while the lesson is paused.
public abstract partial class SubjectCharacterBase
{
    public const float ScaleInSeconds = 0.5f;

    public override void ShowCharacter()
    {
        SceneObject.Active = true;
        OpenAnim();
    }

    public override void HideCharacter() => SceneObject.Active = false;

    /// <summary>Grows the model from nothing to that scale. Hang what follows on the tween.</summary>
    public Tween? DOShowCharacter(
        float scale = 1,
        float duration = ScaleInSeconds,
        bool isKill = true,
        Ease ease = Ease.OutBack
    ) => DOShowCharacter(m_Character, scale, duration, isKill, ease);

    /// <summary>Grows the node from nothing to that scale.</summary>
    public Tween? DOShowCharacter(
        SceneNode? node,
        float scale = 1,
        float duration = ScaleInSeconds,
        bool isKill = true,
        Ease ease = Ease.OutBack
    )
    {
        if (!node.Exists())
            return null;
        if (isKill)
            node.KillTweens();
        node.LocalScale = new Vector3(duration > 0 ? 0 : scale);
        return node.TweenScale(scale, duration).Eased(ease).Independent();
    }

    /// <summary>Grows the model from nothing to the scale that the scene gave it.</summary>
    public Tween? DOShowCharacterOriginal(
        float duration = ScaleInSeconds,
        bool isKill = true,
        Ease ease = Ease.OutBack
    ) => DOShowCharacter(m_CharacterPRS?.LocalScale.X ?? 1, duration, isKill, ease);

    /// <summary>A step that swaps one object for the next.</summary>
    public void CommonProgress(SceneObject? previous, SceneObject? next, bool isScale = true, Ease ease = Ease.OutBack)
    {
        SetObjActive(previous, false);
        SetObjActive(next, true);
        if (isScale)
            DOShowCharacterOriginal(ease: ease);
    }

    /// <inheritdoc cref="CommonProgress(ClipPlayer?, string, float, bool, bool, Ease, float)"/>
    public void CommonProgress(
        string clipName,
        float speed = 1,
        bool isCal = true,
        bool isScale = true,
        Ease ease = Ease.OutBack,
        float extraLength = 0
    ) => CommonProgress(m_Animation, clipName, speed, isCal, isScale, ease, extraLength);

    /// <summary>A step that plays a clip.</summary>
    /// <param name="isCal">Outside the App, fit the clip to the narration instead of using the speed.</param>
    /// <param name="isScale">Scale the model in as well.</param>
    /// <param name="extraLength">Seconds by which a fitted clip outlasts the narration.</param>
    public void CommonProgress(
        ClipPlayer? player,
        string clipName,
        float speed = 1,
        bool isCal = true,
        bool isScale = true,
        Ease ease = Ease.OutBack,
        float extraLength = 0
    )
    {
        if (isCal && !IsApp && CurrentUIClip is { } narration)
            speed = SpeedToLast(player, clipName, narration.Length + extraLength) ?? speed;
        PlayAnim(player, clipName, speed, PlayMode.StopSameLayer);
        if (isScale)
            DOShowCharacterOriginal(ease: ease);
    }

    /// <summary>The opening: the whole lesson grows from nothing.</summary>
    protected virtual void OpenAnim() => GrowLesson();

    /// <summary>The opening on a ground plane: first the plane grows, then the lesson.</summary>
    protected virtual void OpenMaskPlane()
    {
        if (MaskPlane is not { } plane || MaskPlanePRS is not { } rest)
        {
            GrowLesson();
            return;
        }
        Node.LocalScale = plane.LocalScale = Vector3.Zero;
        plane.TweenScale(rest.LocalScale, ScaleInSeconds).Independent().Then(GrowLesson);
    }

    /// <summary>The opening is over and the gestures are on.</summary>
    protected virtual void OpenAnimEnd() { }

    /// <summary>The speed at which the clip takes that long, if there is one.</summary>
    private protected static float? SpeedToLast(ClipPlayer? player, string clipName, float seconds) =>
        seconds > 0 && player?[clipName] is { Length: > 0 } clip ? clip.Length / seconds : null;

    /// <summary>Opens on the ground plane that suits the run mode. In surface AR the real table is the ground.</summary>
    protected void OpenOnGround(bool deskReplacesGround = false)
    {
        if (!m_HasMaskPlane || ModeType == ModeType.Plane_AR)
        {
            GrowLesson();
            return;
        }

        var onCard = ModeType == ModeType.Image_AR;
        SetObjActive(onCard ? MaskPlane_Pure : MaskPlane_TypeI, true);
        if (onCard && deskReplacesGround && m_HasDesk)
        {
            SetObjActive(MaskPlane, false);
            GrowLesson();
        }
        else
        {
            OpenMaskPlane();
        }
    }

    private void GrowLesson()
    {
        Node.LocalScale = Vector3.Zero;
        Node.TweenScale(m_OriginalScale, ScaleInSeconds)
            .Eased(Ease.OutBack)
            .Independent()
            .Then(() =>
            {
                EnableSwipeAndPinch();
                OpenAnimEnd();
            });
    }
}
