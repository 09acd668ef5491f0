namespace Tavro.MSIC;

/// <summary>
/// A lesson whose App hangs a weight on each side of the pulled cart, may turn the cart and lets it go: the parts,
/// controls and trial state that its handlers work on. The handlers are written once, in <see cref="PulledCartTrial"/>;
/// the lesson's own methods of the same names hand over to them.
/// </summary>
public interface IPulledCartLab
{
    SceneNode? Cart { get; }

    /// <summary>The ends of the left and the right string.</summary>
    (SceneNode? Left, SceneNode? Right) Strings { get; }

    /// <summary>The marker, 1 to 10, on the cart where a string may meet it.</summary>
    SceneNode? Marker(int place);

    UIButton? AddLeft { get; }
    UIButton? AddRight { get; }
    SceneNode? LeftMenu { get; }
    SceneNode? RightMenu { get; }
    UIButton? ChooseTurn { get; }
    SceneNode? TurnMenu { get; }
    UIButton? TurnLeft { get; }
    UIButton? TurnRight { get; }
    UIButton? LetGo { get; }

    /// <summary>The pointing hand, and the tips for a cart that moves, stays, or makes no trial.</summary>
    (SceneNode? Hand, SceneNode? Moves, SceneNode? Stays, SceneNode? Fails) Tips { get; }

    ref int LeftWeight { get; }
    ref int RightWeight { get; }

    /// <summary>The cart's turn in steps, and whether it stands turned off the strings' line.</summary>
    ref int Turn { get; }

    ref bool Turned { get; }
    ref bool LeftMenuOpen { get; }
    ref bool RightMenuOpen { get; }
    ref bool TurnMenuOpen { get; }

    /// <summary>A release ended without a clip, and how long ago.</summary>
    ref bool Waiting { get; }

    ref float Waited { get; }

    /// <summary>Plays a clip of the trial at the lesson's trial speed.</summary>
    void PlayTrial(string clip);
}

/// <summary>The App's handlers of a pulled-cart lesson, shared by the lessons that have one.</summary>
public static class PulledCartTrial
{
    /// <summary>Seconds after a release that ends without a clip before the trial starts again.</summary>
    public const float RestartAfter = 2.5f;

    public static void ToggleLeftMenu(this IPulledCartLab lab) =>
        Set(lab.LeftMenu, lab.LeftMenuOpen = !lab.LeftMenuOpen);

    public static void ToggleRightMenu(this IPulledCartLab lab) =>
        Set(lab.RightMenu, lab.RightMenuOpen = !lab.RightMenuOpen);

    public static void ToggleTurnMenu(this IPulledCartLab lab) =>
        Set(lab.TurnMenu, lab.TurnMenuOpen = !lab.TurnMenuOpen);

    public static void HangLeft(this IPulledCartLab lab, int weight, string clip)
    {
        lab.PlayTrial(clip);
        lab.LeftWeight = weight;
        Set(lab.AddLeft, false);
        Set(lab.LeftMenu, false);
        Set(lab.RightMenu, false);
        lab.LeftMenuOpen = lab.RightMenuOpen = false;
    }

    public static void HangRight(this IPulledCartLab lab, int weight)
    {
        if (PulledCart.PlacingClip(lab.LeftWeight, weight) is { } clip)
            lab.PlayTrial(clip);
        lab.RightWeight = weight;
        Set(lab.AddRight, false);
        Set(lab.RightMenu, false);
        lab.RightMenuOpen = false;
    }

    /// <summary>One step of turn, positive for the right button; the button of the other way works again.</summary>
    public static void TurnCart(this IPulledCartLab lab, int direction)
    {
        PulledCart.Turn(lab.Cart, direction);
        Set(lab.TurnMenu, false);
        lab.TurnMenuOpen = false;
        (direction < 0 ? lab.TurnRight : lab.TurnLeft).Alive()?.Interactable = true;
        lab.Turn = Math.Clamp(lab.Turn + direction, -PulledCart.MaxSteps, PulledCart.MaxSteps);
    }

    /// <summary>The left weight hangs: the right one may follow.</summary>
    public static void OfferRight(this IPulledCartLab lab) => Set(lab.AddRight, true);

    /// <summary>Both weights hang: the cart may be turned and let go.</summary>
    public static void OfferRelease(this IPulledCartLab lab)
    {
        Set(lab.LetGo, true);
        Set(lab.ChooseTurn, true);
    }

    /// <summary>Lets the cart go, shows what it does and says what that was.</summary>
    public static PulledCart.Outcome? Release(this IPulledCartLab lab)
    {
        // Once let go, the weights are off the cart: a second release waits for new ones.
        Set(lab.LetGo, false);
        var tips = lab.Tips;
        var outcome = PulledCart.Judge(lab.LeftWeight, lab.RightWeight, lab.Turned);
        switch (outcome)
        {
            case PulledCart.Outcome.SlidesRight:
                lab.PlayTrial("_50100youqin");
                Set(tips.Moves, true);
                break;
            case PulledCart.Outcome.SlidesLeft:
                lab.PlayTrial("_10050zuoqin");
                Set(tips.Moves, true);
                break;
            case PulledCart.Outcome.Stays:
                Set(tips.Stays, true);
                lab.Waiting = true;
                break;
            case PulledCart.Outcome.TurnsBack:
                if (PulledCart.TurnBackClip(lab.Turn, lab.LeftWeight) is { } clip)
                    lab.PlayTrial(clip);
                Set(tips.Moves, true);
                break;
            case PulledCart.Outcome.Fails:
                Set(tips.Fails, true);
                lab.Waiting = true;
                break;
        }
        Set(tips.Hand, false);
        Set(lab.ChooseTurn, false);
        return outcome;
    }

    /// <summary>A new trial: the weights come off and the cart stands straight again.</summary>
    public static void Restart(this IPulledCartLab lab)
    {
        Set(lab.AddLeft, true);
        lab.Turn = 0;
        lab.TurnLeft.Alive()?.Interactable = true;
        lab.TurnRight.Alive()?.Interactable = true;
        Set(lab.TurnMenu, false);
        lab.TurnMenuOpen = false;
        lab.PlayTrial("_force8");
    }

    /// <summary>
    /// Each frame: a trial that ended without a clip starts again after a while; the turn buttons stop at the bounds;
    /// the strings' ends stay on the cart's ends at its turn.
    /// </summary>
    public static void Follow(this IPulledCartLab lab, float delta)
    {
        if (lab.Waiting && (lab.Waited += delta) > RestartAfter)
        {
            lab.Restart();
            (lab.Waited, lab.Waiting) = (0, false);
        }
        if (lab.Turn <= -PulledCart.MaxSteps)
            lab.TurnLeft.Alive()?.Interactable = false;
        if (lab.Turn >= PulledCart.MaxSteps)
            lab.TurnRight.Alive()?.Interactable = false;
        if (lab.Turn == 0)
            lab.Turned = false;
        else if (Math.Abs(lab.Turn) == 1)
            lab.Turned = true;
        var (left, right) = PulledCart.AttachPoints(lab.Turn);
        PulledCart.Attach(lab.Strings.Left, lab.Marker(left));
        PulledCart.Attach(lab.Strings.Right, lab.Marker(right));
    }

    private static void Set(Component? part, bool shown) => part.Alive()?.SceneObject.Active = shown;
}
