/*
 * Keeps a drag-and-drop puzzle solvable by closing slots to X or Y after each landed card.
 * fangzhiX and fangzhiY first apply hand-written rules to the receiveX and receiveY flags of
 * related slots, then hand the card to Landed, which checks the cards in _placed against the four
 * Layouts. dragRight counts the drops towards the finish. Within an attempt these rules close
 * slots and do not reopen them, so reset has to run before a new one; ClickApp calls it itself.
 */
namespace Tavro.App;

/// <summary>
/// How a child's sex is decided: X and Y cards go onto the father's chromosomes, the mother's egg and two children. Each
/// landed card narrows where X and Y still fit; seven right drops finish.
/// </summary>
public class Biology_GenderCaseController : BiologyAnimCommonCharacterBase
{
    /// <summary>
    /// Equals the number of slots in a layout, kapian_6 to kapian_12, so the count is reached when
    /// each holds a card.
    /// </summary>
    private const int Finishing = 7;
    private const float BarSeconds = 1;
    private const string OverviewClip = "c0";
    private const string RightSound = "Correct";
    private const string WrongSound = "Error";

    // The four layouts that can come out: the father's X and Y either way round, the child of his X a daughter (XX),
    // the child of his Y a son with the X and Y either way round, and every egg an X.
    private static readonly Dictionary<string, char>[] Layouts =
    [
        Layout(x10: true, yFirst: true),
        Layout(x10: true, yFirst: false),
        Layout(x10: false, yFirst: true),
        Layout(x10: false, yFirst: false),
    ];

    /// <summary>
    /// Each tab handler shows one of three groups and hides the other two: this one for Introduce,
    /// yanshiObj for Concept, caozuoObj for the App.
    /// </summary>
    public SceneObject? yindaoObj;
    public SceneObject? yanshiObj;
    public SceneObject? caozuoObj;
    public SceneObject? pinzhuangUI;
    public SceneObject? appUI;
    public SceneNode? dragPar;
    public SceneNode? replecePar;

    [RunState]
    public int completeCount;

    public UIButton? backBtn;
    public UIButton? resetBtn;
    public SceneObject? completeDig;

    public ReceiverItem? kapian_11;
    public ReceiverItem? kapian_10;
    public ReceiverItem? kapian_6;
    public ReceiverItem? kapian_7;
    public ReceiverItem? kapian_8;
    public ReceiverItem? kapian_9;

    [RunState]
    public bool fangzhix6,
        fangzhix7,
        fangzhix8,
        fangzhix9;

    /// <summary>
    /// True once the slot is known to hold Y, which for slots 10 and 11 can be before a Y lands
    /// there: an X on one settles the other.
    /// </summary>
    [RunState]
    public bool fangzhiY10,
        fangzhiY11,
        fangzhiY8,
        fangzhiY9,
        fangzhiY6,
        fangzhiY7;

    /// <summary>
    /// The card on each filled slot, by slot name; Landed matches it against the layouts.
    /// </summary>
    private readonly Dictionary<string, char> _placed = [];

    protected override void OnStart()
    {
        base.OnStart();
        backBtn?.Clicked.Add(() => completeDig.Hide());
        resetBtn?.Clicked.Add(reset);
    }

    public override void ClickIntroduce()
    {
        base.ClickIntroduce();
        // Drops a pending showPinzhuangUI, which would otherwise bring the card bar up over this
        // page.
        CancelCalls();
        SetObjsActive([pinzhuangUI, caozuoObj, yanshiObj], false);
        yindaoObj.Show();
        completeDig.Hide();
    }

    public override void ClickConcept()
    {
        base.ClickConcept();
        ShowConcept();
    }

    // The arrows into a Concept step switch the groups as its tab does.
    public override void ClickBtnLeft(BtnState state, int progress)
    {
        base.ClickBtnLeft(state, progress);
        if (state == BtnState.Concept)
            ShowConcept();
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        base.ClickBtnRight(state, progress);
        if (state == BtnState.Concept)
            ShowConcept();
    }

    public override void ClickApp()
    {
        base.ClickApp();
        CancelCalls();
        StopAllAnim();
        ResetAllAnim();
        // Posing the clip at its full length holds its last frame.
        PoseAnim(m_Animation, OverviewClip, GetAnimLength(OverviewClip));
        SetObjsActive([yindaoObj, yanshiObj], false);
        caozuoObj.Show();
        pinzhuangUI.Hide();
        appUI.Show();
        CallLater(showPinzhuangUI, BarSeconds);
        reset();
    }

    public void showPinzhuangUI()
    {
        OpenUIView(UIPanelName.TipPanel, 0);
        pinzhuangUI.Show();
        appUI.Hide();
    }

    /// <summary>
    /// Leaves pending calls alone, so ClickApp can schedule the card bar before calling it.
    /// </summary>
    public void reset()
    {
        fangzhix6 = fangzhix7 = fangzhix8 = fangzhix9 = false;
        fangzhiY10 = fangzhiY11 = fangzhiY8 = fangzhiY9 = fangzhiY6 = fangzhiY7 = false;
        _placed.Clear();
        completeDig.Hide();
        completeCount = 0;
        MarkWon(false);
        foreach (var card in dragPar?.GetLinealChildT<DragModel_AR>(isAdd: false) ?? [])
            card.resetDrag();
        // Inactive slots are skipped here, as they are in Landed.
        foreach (var slot in replecePar?.AllBelow<ReceiverItem>(activeOnly: true) ?? [])
            slot.reset();
    }

    public void dragRight()
    {
        PlayOtherEffectMusic(RightSound);
        // Testing for the exact count lets the dialog and the win come once per attempt, at the
        // seventh drop.
        if (++completeCount != Finishing)
            return;
        completeDig.Show();
        MarkWon();
    }

    public void dragError() => PlayOtherEffectMusic(WrongSound);

    public void fangzhiY(string slot)
    {
        switch (slot)
        {
            case "kapian_10":
                fangzhiY10 = true;
                NoX(kapian_10);
                NoY(kapian_11, kapian_8, kapian_9);
                break;
            case "kapian_11":
                fangzhiY11 = true;
                NoX(kapian_11);
                NoY(kapian_10, kapian_6, kapian_7);
                break;
            // A Y here makes 6 and 7 the son, so the father's Y is in 10; 7, 11 and the daughter's
            // 8 and 9 can then take no Y.
            case "kapian_6":
                fangzhiY6 = true;
                NoX(kapian_10);
                NoY(kapian_7, kapian_11, kapian_8, kapian_9);
                break;
            case "kapian_7":
                fangzhiY7 = true;
                NoX(kapian_10);
                NoY(kapian_6, kapian_11, kapian_8, kapian_9);
                break;
            case "kapian_8":
                fangzhiY8 = true;
                NoX(kapian_11);
                NoY(kapian_9, kapian_10, kapian_6, kapian_7);
                break;
            case "kapian_9":
                fangzhiY9 = true;
                NoX(kapian_11);
                NoY(kapian_8, kapian_10, kapian_6, kapian_7);
                break;
        }
        Landed(slot, 'Y');
    }

    /// <summary>
    /// kapian_12 has no case, since an X there fits every layout and tells nothing about the other
    /// slots.
    /// </summary>
    public void fangzhiX(string slot)
    {
        switch (slot)
        {
            case "kapian_10":
                NoX(kapian_11);
                NoY(kapian_10, kapian_6, kapian_7);
                // PairX reads this flag: after X on 10, an X on 8 finds it set and closes 9 to X,
                // because the son still needs his Y.
                fangzhiY11 = true;
                break;
            case "kapian_11":
                NoX(kapian_10);
                NoY(kapian_11, kapian_8, kapian_9);
                fangzhiY10 = true;
                break;
            case "kapian_6":
                fangzhix6 = true;
                PairX(fangzhix7, kapian_7, fangzhiY7);
                break;
            case "kapian_7":
                fangzhix7 = true;
                PairX(fangzhix6, kapian_6, fangzhiY6);
                break;
            case "kapian_8":
                fangzhix8 = true;
                PairX(fangzhix9, kapian_9, fangzhiY9, followsTen: false);
                break;
            case "kapian_9":
                fangzhix9 = true;
                PairX(fangzhix8, kapian_8, fangzhiY8, followsTen: false);
                break;
        }
        Landed(slot, 'X');
    }

    // An X in one slot of a pair, by the state of its partner and of the father's slots.
    private void PairX(bool partnerX, ReceiverItem? partner, bool partnerY, bool followsTen = true)
    {
        // Slots 6 and 7 inherit from 10, slots 8 and 9 from 11; own is the father's slot for this
        // pair.
        var (own, other) = followsTen ? (kapian_10, kapian_11) : (kapian_11, kapian_10);
        // Two X make a daughter, so the father's own slot must be X and the other Y.
        if (partnerX)
        {
            NoY(own);
            NoX(other);
        }
        // A Y in the father's own slot makes this pair the son, and with one X down the partner
        // must be Y.
        if (followsTen ? fangzhiY10 : fangzhiY11)
            NoX(partner);
        if (partnerY)
        {
            NoX(own);
            NoY(other);
        }
    }

    // Beyond the tables: a card is taken only where a whole family can still come out, so that no layout is accepted
    // that cannot be finished. No drop that could be finished is refused.
    private void Landed(string slot, char card)
    {
        // Must precede the filter, so that the new card counts. Example: X on 6, 8 and 9 leaves
        // just the last layout, so 7 closes to X, which the tables alone would leave open.
        _placed[slot] = card;
        var open = Layouts
            .Where(layout => _placed.All(each => layout.GetValueOrDefault(each.Key) == each.Value))
            .ToArray();
        foreach (var receiver in replecePar?.AllBelow<ReceiverItem>(activeOnly: true) ?? [])
        {
            if (_placed.ContainsKey(receiver.Name))
                continue;
            // The &= can close a slot but not reopen one that the tables closed. A name missing
            // from the layouts matches neither letter and closes to both.
            receiver.receiveX &= open.Any(layout => layout.GetValueOrDefault(receiver.Name) == 'X');
            receiver.receiveY &= open.Any(layout => layout.GetValueOrDefault(receiver.Name) == 'Y');
        }
    }

    private void ShowConcept()
    {
        CancelCalls();
        SetObjsActive([pinzhuangUI, yindaoObj, caozuoObj], false);
        yanshiObj.Show();
        completeDig.Hide();
    }

    /// <summary>
    /// Unassigned slots are skipped; reopening is left to reset.
    /// </summary>
    private static void NoX(params ReadOnlySpan<ReceiverItem?> slots)
    {
        foreach (var slot in slots)
            slot?.receiveX = false;
    }

    private static void NoY(params ReadOnlySpan<ReceiverItem?> slots)
    {
        foreach (var slot in slots)
            slot?.receiveY = false;
    }

    /// <summary>
    /// Example: x10 true and yFirst false give X on 10, Y on 11, X on 6, 7 and 8, Y on 9, and X on
    /// 12.
    /// </summary>
    private static Dictionary<string, char> Layout(bool x10, bool yFirst)
    {
        var (daughter, son) = x10
            ? (("kapian_6", "kapian_7"), ("kapian_8", "kapian_9"))
            : (("kapian_8", "kapian_9"), ("kapian_6", "kapian_7"));
        return new()
        {
            ["kapian_10"] = x10 ? 'X' : 'Y',
            ["kapian_11"] = x10 ? 'Y' : 'X',
            [daughter.Item1] = 'X',
            [daughter.Item2] = 'X',
            [son.Item1] = yFirst ? 'Y' : 'X',
            [son.Item2] = yFirst ? 'X' : 'Y',
            ["kapian_12"] = 'X',
        };
    }
}
