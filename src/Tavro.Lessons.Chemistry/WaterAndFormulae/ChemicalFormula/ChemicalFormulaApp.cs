namespace Tavro.App.Character;

/// <summary>
/// Six formulas in turn, each with two cards: the learner drags the one that completes the formula onto its place.
/// </summary>
public class ChemicalFormulaApp : ChemistryLessonApp
{
    private const int Pairs = 6;
    private const float ArriveX = -0.0038f;
    private const float ArriveSeconds = 1;
    private const float HandSeconds = 0.5f;
    private const float HandRepeat = 1;
    private const float RightSeconds = 2;
    private const int TipWrongCard = 0;

    /// <summary>The pairs whose second card completes the formula; in the others it is the first.</summary>
    private static readonly int[] SecondIsRight = [1, 2, 5];

    public SceneObject? kapian_1_1,
        kapian_1_2,
        kapian_2_1,
        kapian_2_2,
        kapian_3_1,
        kapian_3_2,
        kapian_4_1,
        kapian_4_2,
        kapian_5_1,
        kapian_5_2,
        kapian_6_1,
        kapian_6_2;

    public float oldLocalXk1_1,
        oldLocalXk1_2;
    public float oldLocalZ1,
        oldLocalZ2;

    /// <summary>Where the two pointing hands begin and end their stroke.</summary>
    public SceneObject? moveStart1,
        moveStart2,
        moveEnd1,
        moveEnd2;

    public SceneObject?[] hands = [];

    public SceneObject? wenzi1,
        wenzi2,
        wenzi3,
        wenzi4,
        wenzi5,
        wenzi6;

    public SceneObject? right;

    /// <summary>Where a card goes; its faint square hides while a completed formula stands.</summary>
    public SceneObject? place;

    public Vector3 oldPosition1,
        oldPosition2;

    /// <summary>A right card is going; the next formula has not come yet.</summary>
    private bool _stepPending;

    private (SceneObject? First, SceneObject? Second)[] Cards =>
        [
            (kapian_1_1, kapian_1_2),
            (kapian_2_1, kapian_2_2),
            (kapian_3_1, kapian_3_2),
            (kapian_4_1, kapian_4_2),
            (kapian_5_1, kapian_5_2),
            (kapian_6_1, kapian_6_2),
        ];

    private SceneObject?[] Texts => [wenzi1, wenzi2, wenzi3, wenzi4, wenzi5, wenzi6];

    public override void initApp(CharacterCurrencyController controller)
    {
        base.initApp(controller);
        (oldLocalXk1_1, oldLocalZ1) = (kapian_1_1?.Node.LocalPosition.X ?? 0, kapian_1_1?.Node.LocalPosition.Z ?? 0);
        (oldLocalXk1_2, oldLocalZ2) = (kapian_1_2?.Node.LocalPosition.X ?? 0, kapian_1_2?.Node.LocalPosition.Z ?? 0);
        for (var k = 1; k <= Pairs; k++)
        {
            var pair = k;
            Clips.OnEnd($"app{k}", () => BringIn(pair));
        }
    }

    public override void ClickApp()
    {
        CancelCalls();
        _stepPending = false;
        CloseResult();
        Clips.Play("app1");
        TakeAway();
        CloseTip();
        ShowPlace(true);
    }

    /// <summary>Left, the exercise takes its cards and hands away, so that the board of the steps before it is bare.</summary>
    protected override void OnLeave()
    {
        _stepPending = false;
        TakeAway();
    }

    /// <summary>Hides the cards, the hint hands and the tick.</summary>
    private void TakeAway()
    {
        foreach (var (first, second) in Cards)
        {
            first.Hide();
            second.Hide();
        }
        foreach (var hand in hands)
            hand.Hide();
        right.Hide();
    }

    public void onStartDrag()
    {
        // The card that was right is on its way out; a drag now must not keep the next formula from coming.
        if (_stepPending)
            return;
        CancelCalls();
        foreach (var hand in hands)
            hand.Hide();
        right.Hide();
        CloseTip();
    }

    public void onEndDrag()
    {
        if (Array.FindIndex(Cards, pair => pair.First is { Active: true }) is not (>= 0 and var index))
            return;
        var pair = index + 1;
        var (first, second) = Cards[index];
        if (_stepPending)
        {
            GoHome(first, second);
            return;
        }
        var secondIsRight = Array.IndexOf(SecondIsRight, pair) >= 0;
        var (rightCard, wrongCard) = secondIsRight ? (second, first) : (first, second);
        if (secondIsRight ? !OnPlace(first) && OnPlace(second) : OnPlace(first))
        {
            right.Show();
            ShowPlace(false);
            _stepPending = true;
            rightCard?.Node.TweenScale(0, RightSeconds);
            showNewText2(Texts[index]);
            CallLater(() => DoStep(pair), RightSeconds);
        }
        else if (OnPlace(wrongCard))
        {
            GoHome(first, second);
            ShowWrongTip(TipWrongCard);
        }
        else
        {
            GoHome(first, second);
        }
    }

    public void showHand()
    {
        if (CurrentCam is not { } camera)
            return;
        foreach (var (i, (start, end)) in new[] { (moveStart1, moveEnd1), (moveStart2, moveEnd2) }.Index())
        {
            if (hands.At(i) is not { } hand || start is null || end is null)
                continue;
            hand.Show();
            hand.Node.KillTweens();
            hand.Node.Position = camera.ToScreen(start.Node.Position) with { Z = 0 };
            hand.Node.TweenPositionX(camera.ToScreen(end.Node.Position).X, HandSeconds);
        }
        CallLater(showHand, HandRepeat);
    }

    public void showNewText2(SceneObject? text)
    {
        text?.Node.Child("text1")?.SceneObject.Hide();
        text?.Node.Child("text2")?.SceneObject.Show();
    }

    public void doStep1() => DoStep(1);

    public void doStep2() => DoStep(2);

    public void doStep3() => DoStep(3);

    public void doStep4() => DoStep(4);

    public void doStep5() => DoStep(5);

    public void doStep6() => DoStep(6);

    public void reset() => CloseTip();

    private static void CloseTip() => CloseUIView(UIPanelName.TipPanel);

    private void ShowPlace(bool shown) => place?.Node.Child("ghost")?.SceneObject.Active = shown;

    private static bool OnPlace(SceneObject? card) => card?.Get<CollidersABC>() is { isTrigger: true };

    private void BringIn(int pair)
    {
        var (first, second) = Cards[pair - 1];
        oldPosition1 = Arrive(first, oldLocalXk1_1, oldLocalZ1);
        oldPosition2 = Arrive(second, oldLocalXk1_2, oldLocalZ2);
        ShowPlace(true);
        CallLater(showHand, HandRepeat);
    }

    private static Vector3 Arrive(SceneObject? card, float x, float z)
    {
        if (card is null)
            return default;
        card.Show();
        card.Node.KillTweens();
        card.Node.LocalScale = Vector3.One;
        card.Node.LocalPosition = card.Node.LocalPosition with { X = x, Z = z };
        card.Node.TweenLocalPositionX(ArriveX, ArriveSeconds);

        // A card hidden on its place last time would still count as lying there.
        card.Get<CollidersABC>()?.isTrigger = false;
        return card.Node.LocalPosition with { X = ArriveX };
    }

    private void GoHome(SceneObject? first, SceneObject? second)
    {
        first?.Node.LocalPosition = oldPosition1;
        second?.Node.LocalPosition = oldPosition2;
    }

    private void DoStep(int pair)
    {
        _stepPending = false;
        var (first, second) = Cards[pair - 1];
        first.Hide();
        second.Hide();
        right.Hide();
        if (pair < Pairs)
            Clips.Play($"app{pair + 1}");
        else
            showResult();
    }
}
