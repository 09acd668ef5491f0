/*
 * Runs three modes on one balance: an opening scene, a stepped demonstration and an exercise.
 * Entering a mode goes through resetApp, which shows the blocks and their buttons, so the mode
 * hides what it does not want afterwards. In the exercise, lvkuaiBtnClicked picks a block and
 * fangzhilvkuai puts it on the pan. TryWeight then answers each weight, and Weighed records the
 * result. After that, celiangComplete and showalllvkuai clear the pan and offer the blocks that
 * are left. OnStart must run first, because it fills lvkuaiObjs, from which Chosen gets the row of
 * Blocks.
 */
using Tavro.App;

/// <summary>
/// The solid-block mass laboratory: three aluminium blocks are weighed on the balance, each with weights from the
/// heavier down and then the rider. A right reading writes the block's row to the lab report and to the board.
/// </summary>
public class TestSolidMassController : RiderLaboratory
{
    /// <summary>
    /// The clip's speed and also the divisor of the wait in fangzhilvkuai, so both change together.
    /// </summary>
    private const float PlaceSpeed = 0.36f;
    private const float FastSpeed = 0.5f;
    /// <summary>
    /// Time between a right reading and the clearing of the pan; the slider stays locked for all of
    /// it.
    /// </summary>
    private const float PutAwaySeconds = 8.777f;
    private const int TipStartLarger = 0;
    private const int TipTenTooEarly = 1;
    private const int TipSecondTwentyTooMuch = 2;
    private const int TipTenTooMuch = 3;

    // The blackboard, and the data rows of the three blocks on it.
    public SceneObject? heiban;
    public SceneObject? lvkuai1shuju;
    public SceneObject? lvkuai2shuju;
    public SceneObject? lvkuai3shuju;

    /// <summary>The balance and its weights; the opening scene; the close-up of the pans.</summary>
    public SceneObject? shiyanqicai;
    public SceneObject? changjing;
    public SceneObject? xijie;

    /// <summary>The block's name above it, and the total of the weights on the pan.</summary>
    public SceneObject? lvkuaiMassText;
    public SceneObject? famaMassText;

    /// <summary>The block that the clips carry to the pan; the three blocks to choose from in the App.</summary>
    public SceneObject? aniLvkuai;
    public SceneObject? caozuoLvkuai;

    public SceneObject? caozuoUIPanel;

    /// <summary>The buttons that choose the blocks, in block order.</summary>
    public UIButton?[] uiBtn_lvkuais = [];

    // The outlines of the three App blocks, "lvkuai (1)" to "lvkuai (3)".
    public OutlineHighlight? dragLvkuai1;
    public OutlineHighlight? dragLvkuai2;
    public OutlineHighlight? dragLvkuai3;

    // The outlines that the first Concept step shows one by one.
    public OutlineHighlight? lvkuaishowEffect;
    public OutlineHighlight? famaEffect;
    public OutlineHighlight?[] tianpingEffects = [];

    private SceneObject?[] lvkuaiObjs = [];
    private Text3D? famaMassTextMesh;
    /// <summary>
    /// Buttons of the blocks not yet picked since the last resetApp. A pick takes its button out,
    /// and showalllvkuai shows only those still listed.
    /// </summary>
    private readonly List<UIButton?> leftuiBtn_lvkuais = [];
    /// <summary>
    /// Stays set after a block has been weighed, until the next pick or resetApp. That is how
    /// lvkuaiBtnClicked knows that the slider may still stand at the last reading.
    /// </summary>
    private SceneObject? curSelectLvKuai;
    /// <summary>
    /// The rider's last value in whole grams; TryWeight needs it to answer a 10 g on top of two 20
    /// g.
    /// </summary>
    private int curYoumaValue;
    /// <summary>
    /// True from ClickApp until another mode is entered; it keeps the demonstration's block label
    /// out of the exercise.
    /// </summary>
    private bool isInCaozuo;
    /// <summary>
    /// Set once a second 20 g has been tried on this block, even if it was taken back. Until then a
    /// 10 g counts as too early. Cleared for each new block by celiangComplete.
    /// </summary>
    private bool isfangzhi20g_2;

    /// <summary>What balances each block, and what its right reading writes.</summary>
    private static readonly (Weighing Weighing, string Label, string Mass, int Progress)[] Blocks =
    [
        (new([20, 10], "2", "32gslide"), "铝块1", "32g", 3),
        (new([20, 20], "4", "44gslide"), "铝块2", "44g", 4),
        (new([20, 20], "8", "48gslide"), "铝块3", "48g", 5),
    ];

    /// <summary>
    /// Position of the picked block in lvkuaiObjs, which has the order of Blocks. With nothing
    /// picked the search is for null, which gives -1 as long as all three objects are set.
    /// </summary>
    private int Chosen => Array.IndexOf(lvkuaiObjs, curSelectLvKuai);

    /// <summary>A block was chosen: it goes onto the left pan.</summary>
    public void lvkuaiBtnClicked(int index)
    {
        if (index < 0 || index >= Blocks.Length)
            return;
        // A second or third block starts with the rider at zero. This runs before curSelectLvKuai
        // changes, so the old block is still the chosen one while the slider moves.
        if (curSelectLvKuai is not null)
            youmaSlider?.Value = 0;
        leftuiBtn_lvkuais.Remove(uiBtn_lvkuais.At(index));
        youmaSlider?.Interactable = true;
        // All buttons go, so no other block can be picked by button during a weighing;
        // showalllvkuai brings the remaining ones back.
        SetBlockButtons(false);
        enableHighLight(false);
        curSelectLvKuai = lvkuaiObjs.At(index);
        Sample = Blocks[index].Weighing;
        // The picked block vanishes from the desk and aniLvkuai takes its place, posed by the
        // block's own clip (index 1 gives "block2") before the routine carries it to the pan.
        SetObjActive(curSelectLvKuai, false);
        SetObjActive(aniLvkuai, true);
        setanitimeState(BlockClip(index), 0);
        StartRoutine(fangzhilvkuai);
    }

    public override void OnvalueChanged(float numf)
    {
        // Slider changes count only once a block is picked, so those made after resetApp leave
        // curYoumaValue at 0.
        if (curSelectLvKuai is null)
            return;
        curYoumaValue = (int)numf;
        base.OnvalueChanged(numf);
    }

    public void enableHighLight(bool enable)
    {
        foreach (var block in new[] { dragLvkuai1, dragLvkuai2, dragLvkuai3 })
            Outline(block, enable);
    }

    /// <summary>
    /// Common start of all modes: full button list, empty pan, no board rows and no chosen block.
    /// It leaves the three blocks and their buttons visible, so callers that do not want them must
    /// hide them after this call.
    /// </summary>
    public void resetApp()
    {
        leftuiBtn_lvkuais.Clear();
        leftuiBtn_lvkuais.AddRange(uiBtn_lvkuais);
        youmaSlider?.Interactable = true;
        ResetWeighing();
        SetText(youmaText, "2g");
        enableAllToggle(true, reset: true);
        SetObjsActive([lvkuai1shuju, lvkuai2shuju, lvkuai3shuju, heiban, youmaText?.SceneObject], false);
        ShowEffects(false);
        curSelectLvKuai = null;
        SetBlockButtons(true);
        SetObjsActive(lvkuaiObjs, true);
        curYoumaValue = 0;
        isfangzhi20g_2 = false;
        FoldDrawers();
    }

    public override void ClickIntroduce()
    {
        resetApp();
        isInCaozuo = false;
        caozuoUIPanel.Hide();
        enableHighLight(false);
        PoseEvery("20gfangzhi", "lvkuaifangzhi");
        PlayAnim("start", FastSpeed);
        changjing.Show();
        SetObjsActive([shiyanqicai, xijie], false);
        ScaleIn();
        SetObjsActive([youmaText?.SceneObject, famaMassText], false);
    }

    public override void ClickConcept()
    {
        resetApp();
        StopAnim("qicaiguizhi");
        // Undoes what resetApp has just shown; the demonstration uses aniLvkuai alone, posed as
        // the first block.
        SetObjsActive(lvkuaiObjs, false);
        isInCaozuo = false;
        caozuoUIPanel.Hide();
        enableHighLight(false);
        HideUIView(UIPanelName.TagPanel);
        PoseEvery("20gfangzhi", "lvkuaifangzhi");
        SetObjsActive([shiyanqicai, xijie, aniLvkuai], true);
        SetObjsActive([caozuoLvkuai, changjing, lvkuaiMassText], false);
        setanitimeState(BlockClip(0), 0);
        SetBlockButtons(false);
        SetObjsActive([famaMassText, famaUIbtn?.SceneObject, youmaUIbtn?.SceneObject], false);
        PlayAnim("tianpingtiao0", ClipSpeed);
        ScaleIn();
        StartRoutine(showHighLightEffectOneByOne);
    }

    public override void ClickApp()
    {
        resetApp();
        isInCaozuo = true;
        HideUIView(UIPanelName.TagPanel);
        caozuoUIPanel.Hide();
        enableHighLight(false);
        PoseEvery("20gfangzhi", "tianpingtiao0");
        SetObjsActive([aniLvkuai, famaUIbtn?.SceneObject, youmaUIbtn?.SceneObject], false);
        caozuoLvkuai.Show();
        SetObjsActive([youmaText?.SceneObject, famaMassText, changjing], false);
        SetObjsActive([shiyanqicai, xijie, heiban], true);
        // The outlines and the panel hidden above come back in this routine, once the beam has
        // moved for a second.
        StartRoutine(clickappStep0);
        ScaleIn();
    }

    protected override void StepForwardTo(int step)
    {
        switch (step)
        {
            case 0:
                StopAllAnim();
                ClickConcept();
                break;
            case 1:
                // The outline tour of the first step may still be running; it has to stop before
                // the outlines are cleared, or its next stage would light one again.
                StopRoutines();
                ShowEffects(false);
                xijie.Hide();
                PlayAnim("lvkuaifangzhi", ClipSpeed);
                break;
            case 2:
                StopAllAnim();
                PlayAnim("celiangzhiliang", ClipSpeed);
                famaMassText.Show();
                lvkuaiMassText.Hide();
                break;
            case 3:
                StopAllAnim();
                // Written directly because the learner may leave step 2 before the clip's timed
                // events have reached "30g".
                SetText(famaMassTextMesh, "30g");
                setanitimeState("qicaiguizhi", 0);
                ShowWeighed();
                youmaText.Show();
                break;
        }
    }

    protected override void StepBackTo(int step)
    {
        switch (step)
        {
            case 0:
                setanitimeState("lvkuaifangzhi", 0);
                ClickConcept();
                break;
            case 1:
                PoseEvery("20gfangzhi", "lvkuaifangzhi");
                // The timed events or step 3 may have left another total, up to "30g", on the
                // text.
                SetText(famaMassTextMesh, "0g");
                PlayAnim("lvkuaifangzhi", ClipSpeed, PlayMode.StopAll);
                famaMassText.Hide();
                break;
            case 2:
                PoseEvery("20gfangzhi", "lvkuaifangzhi");
                PlayAnim("celiangzhiliang", ClipSpeed, PlayMode.StopAll);
                famaMassText.Show();
                SetText(famaMassTextMesh, "0g");
                youmaText.Hide();
                break;
            case 3:
                // Only the exercise leads back here: its board, blocks and controls go, and the demonstration's
                // block is named again when it is put on in the first step.
                StopAllAnim();
                LeaveExercise();
                aniLvkuai.Show();
                SetObjsActive([caozuoLvkuai, xijie], false);
                SetText(famaMassTextMesh, "30g");
                setanitimeState("qicaiguizhi", 0);
                ShowWeighed();
                SetObjsActive([youmaText?.SceneObject, famaMassText], true);
                break;
        }
    }

    /// <summary>Each weight is answered as the table of this laboratory says; L is the list of weights on the pan.</summary>
    protected override void TryWeight(UIToggle toggle, int grams)
    {
        var onPan = curSelectToggle;
        // The pan is judged by the toggles' names, so renaming a toggle can change which case
        // below applies.
        var twenties = onPan.Count(each => each.Name.Contains("20"));
        var emptyOrFifty = onPan.Count == 0 || (onPan is [var only] && only.Name.Contains("50"));
        // The order of the cases matters, since the later ones rely on the earlier ones having
        // failed. For block 1, a 50 g comes first, then a 20 g is placed. A second 20 g is taken
        // back but sets the flag, and only then is the 10 g placed: 20 + 10 with the rider at 2
        // makes 32 g.
        switch (grams)
        {
            case 100 or 200:
                StartRoutine(
                    emptyOrFifty
                        ? PutOnAndTakeBack(toggle, $"{grams}gfangqu", TipStartLarger, FastSpeed)
                        : TipOverAndTakeBack(toggle, $"{grams}gNoTest", TipStartLarger)
                );
                break;
            case 10 or 20 when onPan.Count == 0:
                Refuse(toggle, TipStartLarger);
                break;
            case 50 when onPan.Count == 0:
                // With the 50 g listed the pan no longer counts as empty, so a 20 g is not refused
                // by the case above.
                onPan.Add(toggle);
                StartRoutine(PutOnAndTakeBack(toggle, "50gfama", TipStartLarger));
                break;
            case 50:
                break;
            case 10 when twenties == 0:
                StartRoutine(TooEarly(toggle, "10gNoTest", TipTenTooEarly));
                break;
            case 20 when twenties == 0:
                StartRoutine(Place(toggle, "20gfangzhi"));
                break;
            case 20:
                // Set before the outcome is known: for block 1 the second 20 g is too much, yet
                // trying it is what allows the 10 g.
                isfangzhi20g_2 = true;
                StartRoutine(
                    Chosen == 0
                        ? PutOnAndTakeBack(toggle, "fama20_20fangqu", TipSecondTwentyTooMuch)
                        : Place(toggle, "20g2fangzhi")
                );
                break;
            // Holds for every block: with one 20 g on the pan, the 10 g is turned away until a
            // second 20 g has been tried.
            case 10 when !isfangzhi20g_2:
                StartRoutine(TooEarly(toggle, "10gNoTest", TipTenTooEarly));
                break;
            case 10 when twenties >= 2:
                // Here 40 g plus the rider already reaches the block's mass: 40 + 4 = 44 g for
                // block 2, 40 + 8 = 48 g for block 3. The 10 g then only gets the tip; with a
                // lower rider, say 5 for block 3, it is put on and tips the beam.
                if ((Chosen == 1 && curYoumaValue >= 4) || (Chosen == 2 && curYoumaValue >= 8))
                    Refuse(toggle, TipTenTooMuch);
                else
                    StartRoutine(TipOverAndTakeBack(toggle, "20_20_10fangzhi", TipTenTooMuch, slowly: true));
                break;
            case 10:
                StartRoutine(Place(toggle, "20_10fangzhi"));
                break;
        }
    }

    protected override void Weighed(Weighing sample)
    {
        // Needs a chosen block, as -1 would be outside the table. Progress continues from the 1
        // and 2 reported earlier, with 3, 4 or 5 by block and not by the order of weighing.
        var block = Blocks[Chosen];
        Record(block.Label, block.Mass);
        ReportProgress(block.Progress);
        // Locks the reading that was just recorded; celiangComplete frees the slider again.
        youmaSlider?.Interactable = false;
        SetObjActive(new[] { lvkuai1shuju, lvkuai2shuju, lvkuai3shuju }.At(Chosen), true);
        StartRoutine(celiangComplete);
    }

    /// <summary>The demonstration's block as it is read: the 20 g and the 10 g on the pan, the rider at 2 g, the
    /// beam level, its nuts turned.</summary>
    private void ShowWeighed()
    {
        foreach (var clip in new[] { "tianpingtiao0", "celiangzhiliang" })
            setanitimeState(clip, GetAnimLength(clip));
    }

    private void LeaveExercise()
    {
        // Must come first, because it shows the blocks and buttons that the lines below hide.
        resetApp();
        isInCaozuo = false;
        caozuoUIPanel.Hide();
        enableHighLight(false);
        SetObjsActive(lvkuaiObjs, false);
        SetBlockButtons(false);
        SetObjsActive([famaUIbtn?.SceneObject, youmaUIbtn?.SceneObject, lvkuaiMassText], false);
        // The exercise may have left the carried block posed as block 2 or 3; the demonstration
        // always weighs the first.
        setanitimeState(BlockClip(0), 0);
    }

    /// <summary>
    /// Cuts the fraction off, so 2.9 reads "2", the same form as the rider readings in Blocks.
    /// </summary>
    protected override string Reading(float value) => $"{(int)value}";

    protected override void OnStart()
    {
        base.OnStart();
        // Same order as Blocks and the buttons, since one index serves all three. Filled before
        // resetApp below, which shows these objects.
        lvkuaiObjs = [dragLvkuai1?.SceneObject, dragLvkuai2?.SceneObject, dragLvkuai3?.SceneObject];
        famaMassTextMesh = famaMassText?.Get<Text3D>();
        AddAnimEndEvent("start", () => OpenUIView(UIPanelName.TagPanel));
        AddAnimEndEvent(
            "lvkuaifangzhi",
            () =>
            {
                // The exercise plays this clip too, through fangzhilvkuai, and must not bring up
                // the label there.
                if (!isInCaozuo)
                    lvkuaiMassText.Show();
            }
        );
        // The total follows the demonstration: 50 g goes on and comes off, then 20 g and 10 g
        // stay, making 30 g.
        foreach (var (seconds, text) in new[] { (1.18f, "50g"), (2.17f, "0g"), (5.06f, "20g"), (7.07f, "30g") })
            AddAnimEvent("celiangzhiliang", seconds, () => SetText(famaMassTextMesh, text));

        // The lesson opens on the introduction's scene.
        resetApp();
        SetObjsActive([caozuoUIPanel, caozuoLvkuai, shiyanqicai, xijie, lvkuaiMassText, famaMassText], false);
        changjing.Show();
    }

    protected override void OpenAnimEnd() => PlayAnim("start", FastSpeed);

    // An outline shows while it is both on and lit; the balance's come switched off.
    private static void Outline(OutlineHighlight? outline, bool shown)
    {
        if (outline is null)
            return;
        (outline.Enabled, outline.Highlighted) = (shown, shown);
    }

    /// <summary>The pose that gives the block on the pan the mass of block k.</summary>
    private static string BlockClip(int index) => $"block{index + 1}";

    private void PoseEvery(params string[] also)
    {
        ResetAllAnim();
        foreach (var clip in also)
            ResetAnim(clip);
    }

    private void SetBlockButtons(bool shown)
    {
        foreach (var button in uiBtn_lvkuais)
            SetObjActive(button?.SceneObject, shown);
    }

    private void ShowEffects(bool enable)
    {
        foreach (var effect in (OutlineHighlight?[])[lvkuaishowEffect, famaEffect, .. tianpingEffects])
            Outline(effect, enable);
    }

    /// <summary>The balance, the weights and the block, outlined one after another.</summary>
    private IEnumerator<Wait> showHighLightEffectOneByOne()
    {
        // The stages add up to 6 seconds: 3.8 of waiting, then 0.6 for the balance, 0.5 for the
        // weights and 1.1 for the block.
        yield return Wait.Seconds(3.8f);
        foreach (var effect in tianpingEffects)
            Outline(effect, true);
        yield return Wait.Seconds(0.6f);
        foreach (var effect in tianpingEffects)
            Outline(effect, false);
        Outline(famaEffect, true);
        yield return Wait.Seconds(0.5f);
        Outline(famaEffect, false);
        Outline(lvkuaishowEffect, true);
        yield return Wait.Seconds(1.1f);
        Outline(lvkuaishowEffect, false);
    }

    private IEnumerator<Wait> clickappStep0()
    {
        PlayAnim("tianpingtiao0", 1);
        yield return Wait.Seconds(1);
        ReportProgress(1);
        enableHighLight(true);
        caozuoUIPanel.Show();
    }

    private IEnumerator<Wait> fangzhilvkuai()
    {
        PlayAnim("lvkuaifangzhi", PlaceSpeed);
        // A clip slowed to 0.36 lasts its length divided by 0.36, so 1.8 s of clip takes 5 s. The
        // weight and rider buttons appear only after that, with the block on the pan.
        yield return Wait.Seconds(GetAnimLength("lvkuaifangzhi") / PlaceSpeed);
        SetObjsActive([famaUIbtn?.SceneObject, youmaUIbtn?.SceneObject], true);
        ReportProgress(2);
    }

    private IEnumerator<Wait> celiangComplete()
    {
        SetObjsActive([famaUIbtn?.SceneObject, youmaUIbtn?.SceneObject], false);
        yield return Wait.Seconds(PutAwaySeconds);
        youmaSlider?.Interactable = true;
        enableAllToggle(true, reset: true);
        // Pan list, rider value and flag are cleared together; anything left over would make
        // TryWeight judge the next block by this one.
        curYoumaValue = 0;
        curSelectToggle.Clear();
        isfangzhi20g_2 = false;
        FoldDrawers();
        PoseEvery("20gfangzhi");
        PlayAnim("qicaiguizhi", 1);
        StartRoutine(showalllvkuai);
    }

    private IEnumerator<Wait> showalllvkuai()
    {
        // The clip runs at speed 1, so its length is the time to wait before the carried block
        // gives way to those on the desk.
        yield return Wait.Seconds(GetAnimLength("qicaiguizhi"));
        aniLvkuai.Hide();
        SetObjsActive(lvkuaiObjs, true);
        // All three blocks return, but only unused ones get a button; after the third weighing the
        // list is empty and none appears.
        foreach (var button in leftuiBtn_lvkuais)
            SetObjActive(button?.SceneObject, true);
        enableHighLight(true);
    }
}
