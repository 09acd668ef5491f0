/*
 * Drives one scene through three modes told apart by isPart1, isPart2 and isPart4. In Introduce,
 * OnEveryFrame counts seconds in num and OpenObj shows the part for each. In Concept, a step sets
 * which nodes show and plays a clip, whose events, wired in OnStart, switch ammeters, lamps and
 * readings. In App, ChoosePointAt notes the ammeter in dianLiuBiaoName, Close plays the matching
 * clip, and that clip's event records the reading. OnEveryFrame ends the exercise once all three
 * points are in.
 */
using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// The current at three points of a series circuit of two bulbs. Introduce builds the circuit a part a second and
/// lights it; Concept walks the ammeter from A to B to C with one pair of bulbs and then another; in App the learner
/// assembles it, and measures at each point by closing the switch, which fills the record. Every reading is a node of
/// the scene.
/// </summary>
public class CurrentLawController : ExperimentController
{
    private const string TitleMeter = "电流表";
    private const string ClipIdle = "Idel";
    private const string ClipBuildUp = "Current130-160";

    // Circuit and apparatus.
    public SceneNode? singleSwitch;
    public SceneNode? kaiguan;
    public SceneNode? battery;
    public SceneNode?[] smallBulb = [];
    public SceneNode?[] smallBulbB = [];
    public SceneNode?[] dengpaoAll = [];
    public SceneNode?[] bulbMesh = [];
    public SceneNode?[] BulbaMesh = [];
    public SceneNode?[] BulbbMesh = [];
    public SceneNode?[] wireWay = [];
    public SceneNode?[] wireWayABC = [];
    public SceneNode?[] _light = [];
    public SceneNode?[] _lightB = [];
    public SceneNode? dianLiuBiaoA;
    public SceneNode? dianLiuBiaoB;
    public SceneNode? dianLiuBiaoC;
    public SceneNode?[] dianLiuBiaoAWire = [];
    public SceneNode?[] dianLiuBiaoBWire = [];
    public SceneNode?[] dianLiuBiaoCWire = [];

    /// <summary>The readings: at A, B and C with the first pair of bulbs, then with the second.</summary>
    public SceneNode?[] dianLiuNum = [];

    public SceneNode?[] ceLiangAll = [];
    public SceneNode? ceLiangA;
    public SceneNode? ceLiangB;
    public SceneNode? CeLiangC;

    /// <summary>The labels of the points and of the first pair of bulbs.</summary>
    public SceneNode?[] image_ABCL1L2 = [];

    /// <summary>
    /// Shown in place of the first two entries of image_ABCL1L2 while the second pair of bulbs is
    /// in.
    /// </summary>
    public SceneNode?[] image_L1L2 = [];

    /// <summary>The follow labels of the points A, B and C.</summary>
    public SceneNode?[] wake = [];

    public SceneNode?[] l1l2 = [];
    public SceneNode?[] needOpen = [];
    public SceneNode?[] Part1 = [];
    public SceneNode?[] Part2 = [];
    public SceneNode?[] seven = [];
    public SceneNode?[] jieLun = [];
    public SceneNode? first;
    public SceneNode?[] deng = [];
    public SceneNode?[] light_ = [];
    public SceneNode?[] dzTag = [];
    public SceneNode?[] caozuoObj = [];
    public SceneNode? heiban_jiu;
    public SceneNode? benzi;

    // The App's record and close-up.
    public SceneNode? frame;
    public UIText? text;
    public UIImage? texture;
    public CloseUpCamera? textureA;
    public CloseUpCamera? textureB;
    public CloseUpCamera? textureC;
    public SceneNode? TextureACamera;
    public SceneNode? TextureBCamera;
    public SceneNode? TextureCCamera;
    public SceneNode? TextureA;
    public SceneNode? TextureB;
    public SceneNode? TextureC;
    public SceneNode? ChoosePointPanel;
    public SceneNode? xuanzhong1;
    public SceneNode? xuanzhong2;
    public SceneNode? xuanzhong3;
    public UIText? xuanzhonga;
    public UIText? xuanzhongb;
    public UIText? xuanzhongc;

    /// <summary>The switch menu.</summary>
    public SceneNode? BG;

    /// <summary>Says that a point is chosen with the switch open.</summary>
    public SceneNode? Tip;

    public SceneNode? Tiping;
    public SceneNode? textA;
    public SceneNode? textB;
    public SceneNode? textC;
    public SceneNode? kong;
    public SceneNode? jieguo;
    public SceneNode? ChooseBulb;
    public SceneNode? LeftLower;

    public UIButton? ChoosePoint;
    public UIButton? APoint;
    public UIButton? BPoint;
    public UIButton? CPoint;
    public UIButton? ChooseKaiGuan;
    public UIButton? CloseButton;
    public UIButton? OpenButton;

    /// <summary>
    /// Seconds since the last part of the build-up, shared by OnEveryFrame and timerUp.
    /// </summary>
    private float timeer;
    /// <summary>
    /// The part the build-up has reached: 0 is the switch, 1 the battery, 2 and 3 the bulbs, 4 to 7
    /// the wires.
    /// </summary>
    private int num;
    private float endTime;
    /// <summary>
    /// The same count for openLine, but one higher: 1 is the switch, 8 the last wire and 9 the
    /// ammeter at A. EndtimerUp and the end of czName_A raise it.
    /// </summary>
    private int sum;
    private bool isPart1 = true;
    /// <summary>
    /// Set when the last wire is shown. It makes OnEveryFrame leave the idle clip for
    /// introduceName, and smallBulbLight clears it.
    /// </summary>
    private bool isOver;
    /// <summary>
    /// Set when the bulbs first light and not cleared afterwards. From then on isOver, isPart2 and
    /// isPart4 alone hold the wireWayName clip back.
    /// </summary>
    private bool wireWayA;
    private bool isPart2;
    /// <summary>
    /// Chooses the lamps that lightOpen turns on: _lightB when true, _light when false. Going left
    /// to step 4 sets it; going left to step 3 or right to step 5 clears it.
    /// </summary>
    private bool BackCeLiangC;
    private bool isPart4;
    /// <summary>
    /// True while the switch counts as closed. showChoosePoint then refuses a change of point.
    /// </summary>
    private bool isSwitch;
    /// <summary>
    /// The over flags say that a point has had its first reading since recordReset. The shuju flags
    /// start out the same, but OnEveryFrame clears them when all three are set; over stays, so
    /// measuring again does not finish the exercise a second time.
    /// </summary>
    private bool aover;
    private bool bover;
    private bool cover;
    private bool shujuA;
    private bool shujuB;
    private bool shujuC;
    /// <summary>
    /// The scene object's name of the ammeter at the chosen point, by which Close and Open find
    /// their clip.
    /// </summary>
    private string dianLiuBiaoName = "";

    /// <summary>
    /// These four arrays run in the order A, B, C, so one index means the same point in each. Every
    /// read builds a new array, which matters on a path that runs each frame.
    /// </summary>
    private SceneNode?[] Ammeters => [dianLiuBiaoA, dianLiuBiaoB, dianLiuBiaoC];
    private SceneNode?[] PointCameras => [TextureACamera, TextureBCamera, TextureCCamera];
    private SceneNode?[] PointPictures => [TextureA, TextureB, TextureC];
    private SceneNode?[] Records => [textA, textB, textC];

    public override void ClickIntroduce()
    {
        recordReset();
        SetObjsActive(dzTag, false);
        SetObjsActive(wireWay, false);
        ShowModelOnly();
        SetObjsActive([.. dengpaoAll, .. dianLiuBiaoAWire, .. smallBulb, first], true);
        OpenMesh(wireWayABC, true);
        SetObjsActive([.. smallBulbB, .. image_L1L2, .. jieLun, .. Ammeters, .. dianLiuNum, .. ceLiangAll], false);
        num = 0;
        sum = 0;
        // Hands over to OnEveryFrame: with num at 0 it shows the switch first and then a further
        // part each second.
        isPart1 = true;
        isPart4 = false;
        playAnima(AnimaName.P, 0.35f);
        OpenScript([.. wireWayABC, .. smallBulb], false);
        SetObjsActive([.. image_ABCL1L2, .. Part2, .. _light, .. _lightB], false);
        playAnima(ClipBuildUp, 0.065f);
    }

    public override void ClickConcept()
    {
        recordReset();
        SetObjsActive(Part1, true);
        playAnima(ClipIdle, 0.35f);
        SetObjsActive(Part1, false);
        ShowModelOnly();
        SetObjsActive([.. dengpaoAll, .. dianLiuBiaoAWire], true);
        num = 0;
        sum = 0;
        SetObjsActive(_light, false);
        isPart1 = false;
        SetObjsActive([.. Part2, .. image_ABCL1L2], true);
        OpenScript([.. wireWayABC, .. smallBulb], true);
        playAnima(AnimaName.part2Name_A, 0.35f);
        SetObjActive(ceLiangA, true);
        SetObjsActive([ceLiangB, .. dianLiuNum, CeLiangC, first, .. jieLun], false);
        // Keeps OnEveryFrame from playing wireWayName over the Concept clips, as clearing isPart1
        // above keeps the build-up from running on.
        isPart2 = true;
        isPart4 = false;
    }

    public override void ClickApp()
    {
        isSwitch = false;
        SetObjsActive(dzTag, false);
        recordReset();
        // The probe covers InitUIView alone and is disposed before InitCharacter runs.
        using (Miss.Probe())
            InitUIView(UIPanelName.ShowPanel);
        InitCharacter();
        SetObjsActive(_light, false);
        SetObjsActive(Records, false);
        SetObjActive(kong, true);
        SetObjActive(jieguo, false);
        SetObjsActive(seven, true);
        num = 0;
        // From here OnEveryFrame waits for the three readings and no longer hides the point
        // button, the switch button and the pictures each frame.
        isPart4 = true;
        isPart1 = false;
        isPart2 = false;
        OpenScript(smallBulb, false);
        SetObjsActive(
            [
                .. smallBulb,
                .. smallBulbB,
                .. wireWay,
                singleSwitch,
                battery,
                .. Ammeters,
                .. dianLiuNum,
                // Reached from the last Concept step, the board would still give the table and the finding away.
                .. Part2,
                .. jieLun,
                .. image_ABCL1L2,
                .. image_L1L2,
                ceLiangA,
                ceLiangB,
                CeLiangC,
            ],
            false
        );
        SetObjActive(first, true);
        // The guides to the assembly go once it is done; every new assembly has them again.
        SetObjsActive([heiban_jiu, benzi], true);
        StartAssembly();
        ShowDrag(DropHeight);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        switch (state)
        {
            case BtnState.Introduce:
                BackToIntroduce();
                break;
            case BtnState.Concept:
                ConceptLeft(progress);
                break;
        }
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        switch (state)
        {
            case BtnState.Concept:
                ShowConceptStep(progress);
                break;
            case BtnState.App:
                // In App the right arrow begins a new assembly. Readings taken so far are dropped,
                // since ClickApp goes through recordReset.
                ClickApp();
                break;
        }
    }

    public override void FinishAllDrag()
    {
        SetObjActive(heiban_jiu, false);
        SetObjsActive([frame, .. dzTag], true);
        OpenScript(l1l2, true);
        SetObjsActive(PointCameras, true);
        SetObjsActive(PointPictures, false);
        SwitchAppTxt(1);
        SetObjsActive(caozuoObj, true);
        OpenScript(needOpen, true);
        // The end of this clip runs numUP, so sum goes up by one after an assembly too.
        playAnima(AnimaName.czName_A, 1);
        SetObjActive(ChoosePoint, true);
        OpenScript(wake.ElementAtOrDefault(0), true);
        SetObjActive(benzi, false);
    }

    /// <summary>Plays the clip when the ammeter placed is the one named.</summary>
    public void chooseName(string name, string dianliubiaoName, string animName)
    {
        if (name == dianliubiaoName)
            playAnima(animName, 1);
    }

    /// <summary>Offers the points, with the first pair of bulbs in.</summary>
    public void showFirstBulb()
    {
        // This lasts only in App: in the other modes OnEveryFrame hides ChoosePoint again.
        SetObjActive(ChoosePoint, true);
        OpenMesh(BulbaMesh, true);
    }

    /// <summary>Shows the next part of the circuit as it is put together, then brings in the ammeter at A.</summary>
    public void openLine()
    {
        OpenMesh([wireWay.ElementAtOrDefault(1)], true);
        SetObjsActive([.. image_ABCL1L2.Take(2)], false);
        // The method only reads sum, so calls at the same value show the same part again. Values 3
        // and 4 give smallBulb 0 and 1, and 5 to 8 give wireWay 0 to 3; at 0 or above 9 no case
        // applies.
        switch (sum)
        {
            case 1:
                SetObjActive(singleSwitch, true);
                break;
            case 2:
                SetObjActive(battery, true);
                break;
            case 3 or 4:
                SetObjActive(smallBulb.ElementAtOrDefault(sum - 3), true);
                SetObjsActive(dengpaoAll, false);
                break;
            case >= 5 and <= 8:
                SetObjActive(wireWay.ElementAtOrDefault(sum - 5), true);
                break;
            case 9:
                SetObjActive(dianLiuBiaoA, true);
                SetObjsActive(dianLiuBiaoAWire, false);
                // The end event of this clip raises sum past 9, the last case, so later calls do
                // not start it again.
                playAnima(AnimaName.czName_A, 1);
                SetObjActive(ChooseBulb, true);
                SetObjActive(LeftLower, false);
                break;
        }
    }

    /// <summary>Counts the seconds of <see cref="openLine"/>, when a clip calls it every frame.</summary>
    public void EndtimerUp()
    {
        // The rest of a second is dropped: with frames of 0.4 the count steps at 1.2 and starts
        // from 0 again. One long frame still steps by one, so no part is passed over.
        endTime += Clock.Delta;
        if (endTime < 1)
            return;
        endTime = 0;
        sum++;
    }

    /// <summary>Counts the seconds of the build-up, when a clip calls it every frame.</summary>
    public void timerUp()
    {
        timeer += Clock.Delta;
        if (timeer < 1)
            return;
        timeer = 0;
        num++;
    }

    protected override void OpenAnim()
    {
        // Goes first, so that base.OpenAnim starts from the state of Introduce.
        ClickIntroduce();
        base.OpenAnim();
    }

    protected override void OnStart()
    {
        SetObjsActive([.. deng, .. light_], false);
        OpenScript([.. wireWayABC, .. smallBulb], false);
        SetObjsActive(image_ABCL1L2, false);
        BtnFunc(ChoosePoint, showChoosePoint);
        BtnFunc(APoint, PalyAPoint);
        BtnFunc(BPoint, PlayBPoint);
        BtnFunc(CPoint, PlayCPoint);
        BtnFunc(ChooseKaiGuan, ShowKaiGuanPanel);
        BtnFunc(CloseButton, Close);
        BtnFunc(OpenButton, Open);

        // Fires once the whole circuit is built and ends the build-up; the lit circuit takes over
        // from there.
        AddAnimEvent(AnimaName.introduceName, 1, smallBulbLight);
        // The first pair is measured over three clips. In D and E the ammeter moves at 1, lamps
        // and reading come on at 4, and the lamps go out at 8.3. C has no move, because the
        // ammeter at A is in place already.
        AddAnimEvent(AnimaName.part2Name_C, 1.2f, lightOpen);
        AddAnimEvent(AnimaName.part2Name_C, 5.5f, lightClose);
        AddAnimEvent(AnimaName.part2Name_D, 1, AchangeB);
        AddAnimEvent(AnimaName.part2Name_D, 4, lightB);
        AddAnimEvent(AnimaName.part2Name_D, 8.3f, lightClose);
        AddAnimEvent(AnimaName.part2Name_E, 1, BchangeC);
        AddAnimEvent(AnimaName.part2Name_E, 4, LightC);
        AddAnimEvent(AnimaName.part2Name_E, 8.3f, lightClose);
        AddAnimEvent(AnimaName.part2Name_F, 2.5f, changeTag);
        // One clip measures the second pair at all three points, with the lamps lit from 2.5 to
        // 7.5, 12 to 16.5 and 21 to 25.5. The two callbacks at 16.5 touch different nodes, so
        // their order does not matter.
        AddAnimEvent(AnimaName.part2Name_G, 2.5f, _lightOpenA);
        AddAnimEvent(AnimaName.part2Name_G, 7.5f, _LightClose);
        AddAnimEvent(AnimaName.part2Name_G, 8.5f, aChangeb);
        AddAnimEvent(AnimaName.part2Name_G, 12, _LightOpenB);
        AddAnimEvent(AnimaName.part2Name_G, 16.5f, _LightClose);
        AddAnimEvent(AnimaName.part2Name_G, 16.5f, bChangec);
        AddAnimEvent(AnimaName.part2Name_G, 21, _LightC);
        AddAnimEvent(AnimaName.part2Name_G, 25.5f, _LightClose);
        AddAnimEndEvent(AnimaName.czName_A, numUP);
        // A reading comes from the clip and not from the button: Close only starts the clip, and
        // the record is shown when it reaches 0.5.
        AddAnimEvent(AnimaName.aguan, 0.5f, showTextA);
        AddAnimEvent(AnimaName.bguan, 0.5f, showTextB);
        AddAnimEvent(AnimaName.cguan, 0.5f, showTextC);
        AddAnimEvent(AnimaName.akai, 1, kaiqiText);
        AddAnimEvent(AnimaName.bkai, 1, kaiqiText);
        AddAnimEvent(AnimaName.ckai, 1, kaiqiText);
        AddAnimEndEvent(AnimaName.czClose, allLightOpen);
    }

    protected override void OnEveryFrame()
    {
        if (isPart1)
        {
            OpenMesh(bulbMesh, true);
            timeer += Clock.Delta;
            if (timeer >= 1)
            {
                timeer = 0;
                num++;
            }
            OpenObj();
            // Tested after OpenObj, so introduceName starts in the same frame that shows the last
            // wire. The call repeats each frame until smallBulbLight clears isPart1.
            if (isOver)
                playAnima(AnimaName.introduceName, 1);
        }
        // The lit circuit runs on only in Introduce: in App it would cut off the clips that take the readings.
        if (wireWayA && !isOver && !isPart2 && !isPart4)
            playAnima(AnimaName.wireWayName, 1);
        if (isPart4)
        {
            if (shujuA && shujuB && shujuC)
            {
                // Cleared at once, or the result and MarkWon would come again on each following
                // frame.
                shujuA = shujuB = shujuC = false;
                SetObjActive(kong, false);
                SetObjsActive([jieguo, Tiping], true);
                MarkWon();
            }
            return;
        }
        // Named one by one: this runs every frame, and a spread list would be a new array each time.
        SetObjsActive([TextureA, TextureB, TextureC, ChoosePoint, ChooseKaiGuan], false);
    }

    protected override void ShowConceptStep(int step)
    {
        // The learner can press on before a clip's events have fired, so a step sets for itself
        // what earlier events may not have reached: case 4 shows the readings 0 and 1, and case 5
        // the first three.
        switch (step)
        {
            case 0:
                // Introduce may be left in the middle of the build-up. Counting stops here, and
                // the list below shows the whole circuit, however many parts were reached.
                isPart1 = false;
                // The table's heads come with the readings, whether Concept is entered by its tab or by the arrow.
                SetObjsActive(
                    [ceLiangA, .. Part2, .. image_ABCL1L2, .. wireWay, .. smallBulb, singleSwitch, battery],
                    true
                );
                SetObjsActive(_light, false);
                OpenScript([.. wireWayABC, .. smallBulb], true);
                playAnima(AnimaName.part2Name_A, 0.35f);
                SetObjActive(dianLiuBiaoA, true);
                isPart2 = true;
                break;
            case 1:
                playAnima(AnimaName.part2Name_B, 0.35f);
                break;
            case 2:
                playAnima(AnimaName.part2Name_C, 0.44f);
                break;
            case 3:
                SetObjActive(dianLiuNum.ElementAtOrDefault(1), true);
                SetObjsActive(dianLiuBiaoAWire, false);
                SetObjActive(ceLiangA, false);
                SetObjActive(ceLiangB, true);
                SetObjsActive([.. _light, .. _lightB], false);
                playAnima(AnimaName.part2Name_D, 0.49f);
                break;
            case 4:
                SetObjsActive([dianLiuBiaoB, dianLiuNum.ElementAtOrDefault(0), dianLiuNum.ElementAtOrDefault(1)], true);
                SetObjsActive([.. dianLiuBiaoBWire, ceLiangB], false);
                SetObjActive(CeLiangC, true);
                SetObjsActive([.. _lightB, .. _light], false);
                playAnima(AnimaName.part2Name_E, 0.56f);
                break;
            case 5:
                SetObjsActive([.. dianLiuNum.Take(3)], true);
                BackCeLiangC = false;
                SetObjsActive([.. _light, .. _lightB, .. dianLiuBiaoCWire], false);
                playAnima(AnimaName.part2Name_F, 0.3f);
                break;
            case 6:
                OpenMesh(BulbbMesh, true);
                SetObjsActive(smallBulbB, true);
                SetObjsActive(smallBulb, false);
                SetObjsActive(image_L1L2, true);
                SetObjsActive([.. image_ABCL1L2.Take(2)], false);
                // Ends the tweens still running on anim before the next clip starts.
                anim.Alive()?.KillTweens();
                SetObjActive(dianLiuBiaoA, true);
                playAnima(AnimaName.part2Name_G, 1.28f);
                break;
            case 7:
                ShowConclusion();
                // ConceptLeft shows these nodes again when the learner goes back to step 6.
                SetObjsActive(seven, false);
                break;
        }
    }

    private void ConceptLeft(int step)
    {
        // Going back takes away readings that a clip will bring again. Case 2 hides reading 0,
        // case 3 reading 1 and case 4 reading 2, each for its own clip to show anew; case 5 hides
        // 3 to 5, which belong to step 6.
        switch (step)
        {
            case 0:
                playAnima(AnimaName.part2Name_A, 0.35f);
                break;
            case 1:
                SetObjsActive([.. _lightB, .. _light], false);
                playAnima(AnimaName.part2Name_B, 0.35f);
                break;
            case 2:
                SetObjsActive(dianLiuBiaoAWire, true);
                playAnima(AnimaName.part2Name_C, 0.44f);
                OpenMesh(wireWay, true);
                // The ammeter returns to A, because step 3 relies on AchangeB to move it on to B.
                SetObjActive(dianLiuBiaoB, false);
                SetObjActive(dianLiuBiaoA, true);
                SetObjActive(ceLiangB, false);
                SetObjActive(ceLiangA, true);
                SetObjActive(dianLiuNum.ElementAtOrDefault(0), false);
                SetObjsActive([.. _light, .. _lightB], false);
                break;
            case 3:
                SetObjsActive([.. _lightB, dianLiuNum.ElementAtOrDefault(1)], false);
                BackCeLiangC = false;
                SetObjsActive([dianLiuBiaoA, ceLiangB], true);
                SetObjsActive([CeLiangC, dianLiuBiaoC, .. _light], false);
                SetObjsActive(dianLiuBiaoBWire, true);
                playAnima(AnimaName.part2Name_D, 0.49f);
                break;
            case 4:
                // The second pair of bulbs may be in already, through changeTag or step 6, so the
                // first pair's meshes and labels are brought back and the second pair is hidden.
                OpenScript(smallBulb, true);
                SetObjsActive([.. image_ABCL1L2.Take(2)], true);
                OpenMesh(BulbaMesh, true);
                SetObjsActive([.. smallBulbB, dianLiuNum.ElementAtOrDefault(2), .. image_L1L2], false);
                BackCeLiangC = true;
                SetObjsActive([.. _lightB, .. _light], false);
                SetObjsActive([.. dianLiuBiaoCWire, CeLiangC, dianLiuBiaoB], true);
                playAnima(AnimaName.part2Name_E, 0.56f);
                break;
            case 5:
                // The clip is reset before it plays again. At 2.5 its event changeTag brings in
                // the second pair, so the first pair has to be back by then.
                ResetAnim(AnimaName.part2Name_F);
                SetObjsActive(smallBulbB, false);
                SetObjsActive(smallBulb, true);
                SetObjsActive(
                    [
                        .. image_ABCL1L2.Take(2),
                        .. image_L1L2,
                        .. _lightB,
                        .. _light,
                        dianLiuNum.ElementAtOrDefault(5),
                        dianLiuNum.ElementAtOrDefault(4),
                        dianLiuNum.ElementAtOrDefault(3),
                    ],
                    false
                );
                playAnima(AnimaName.part2Name_F, 0.3f);
                break;
            case 6:
                SetObjActive(ceLiangA, true);
                playAnima(AnimaName.part2Name_G, 1.28f);
                SetObjsActive([.. jieLun, dianLiuBiaoC], false);
                SetObjActive(dianLiuBiaoA, true);
                SetObjsActive(seven, true);
                break;
            case 7:
                // Takes down what App put up. With isPart4 cleared below, OnEveryFrame goes on
                // hiding the pictures and the two buttons.
                SetObjsActive([.. PointCameras, .. PointPictures, ChoosePoint, ChooseKaiGuan], false);
                isPart4 = false;
                SetObjsActive(dengpaoAll, true);
                sum = 0;
                SetObjsActive(dianLiuBiaoAWire, true);
                ShowConclusion();
                ShowModelOnly();
                break;
        }
    }

    /// <summary>All six readings and the conclusion.</summary>
    private void ShowConclusion()
    {
        playAnima(AnimaName.part2Name_H, 0.35f);
        SetObjsActive([.. _lightB, .. _light], false);
        SetObjActive(CeLiangC, true);
        SetObjsActive([ceLiangB, ceLiangA, .. Ammeters, first], false);
        // Set here and not left to clip events, as step 7 can be reached from either side with
        // some readings not yet shown.
        SetObjsActive([.. dianLiuNum, .. jieLun], true);
    }

    /// <summary>Introduce again from a later step: the build-up starts over.</summary>
    private void BackToIntroduce()
    {
        // With num at 0 and isPart1 true, OnEveryFrame counts the parts from the switch again.
        num = 0;
        SetObjsActive([.. PointCameras, .. PointPictures, ChoosePoint, ChooseKaiGuan], false);
        isPart1 = true;
        OpenScript([.. wireWayABC, .. smallBulb], false);
        SetObjsActive([.. image_ABCL1L2, .. Part2, .. _light], false);
        playAnima(ClipBuildUp, 0.065f);
        SetObjActive(first, true);
        SetObjsActive([.. dianLiuNum, .. ceLiangAll, .. jieLun], false);
        shujuA = shujuB = shujuC = false;
        SetObjActive(kong, true);
        SetObjActive(jieguo, false);
        OpenScript(wake, false);
        Highlight(Ammeters, false);
        OpenScript(singleSwitch, false);
        ShowModelOnly();
    }

    /// <summary>What every step starts from: the record empty, the menus closed, nothing chosen or lit.</summary>
    private void recordReset()
    {
        // The index -1 matches none of the three points, so no choice is left marked.
        ChooseOption(
            -1,
            [APoint, BPoint, CPoint],
            [xuanzhong1, xuanzhong2, xuanzhong3],
            [xuanzhonga, xuanzhongb, xuanzhongc]
        );
        text.Alive()?.Text = TitleMeter;
        SetObjsActive([Tiping, frame, Tip], false);
        // Only the button for the next possible action shows. The switch counts as open after a
        // reset, so that is CloseButton; the pair must agree with isSwitch, cleared below.
        SetObjActive(OpenButton, false);
        SetObjActive(CloseButton, true);
        shujuA = shujuB = shujuC = false;
        aover = bover = cover = false;
        isSwitch = false;
        SetObjsActive(Records, false);
        SetObjActive(kong, true);
        SetObjActive(jieguo, false);
        SetObjsActive(seven, true);
        OpenScript(wake, false);
        Highlight([.. Ammeters, singleSwitch], false);
        OpenScript(singleSwitch, false);
        SetObjsActive([.. PointCameras, .. PointPictures, ChoosePoint, ChooseKaiGuan], false);
    }

    private void ShowModelOnly()
    {
        SetObjsActive([m_Drag, m_Replace], false);
        SetObjActive(m_Character, true);
    }

    /// <summary>Shows the part of the build-up that this second has reached.</summary>
    private void OpenObj()
    {
        // Once every part is there the bulbs light, and idling again would cut that off.
        if (!isOver)
            playAnima(ClipIdle, 1);
        SetObjsActive(image_ABCL1L2, false);
        OpenMesh([wireWay.ElementAtOrDefault(1)], true);
        // Runs each frame, so the same part is set many times within its second. At num 3 the bulb
        // is smallBulb 1, and at num 6 the wire is wireWay 2; if an array is too short,
        // ElementAtOrDefault gives null instead of throwing.
        switch (num)
        {
            case 0:
                SetObjActive(singleSwitch, true);
                break;
            case 1:
                SetObjActive(battery, true);
                break;
            case 2 or 3:
                SetObjActive(smallBulb.ElementAtOrDefault(num - 2), true);
                break;
            case >= 4 and <= 7:
                SetObjActive(wireWay.ElementAtOrDefault(num - 4), true);
                if (num == 7)
                    isOver = true;
                break;
        }
    }

    private void showChoosePoint()
    {
        Highlight(kaiguan, false);
        // The ammeter may be moved only with the switch open. While isSwitch is true the learner
        // gets the tip, and the panel of points is not opened.
        if (isSwitch)
        {
            SetObjActive(Tip, true);
            return;
        }
        SwitchAppTxt(1);
        Highlight(Ammeters, true);
        SetObjActive(ChoosePointPanel, true);
        SetObjActive(BG, false);
    }

    /// <summary>
    /// The three point buttons differ only in what they pass on. The index must fit the order of
    /// Ammeters and PointCameras, and the ammeter passed must be the one at that index.
    /// </summary>
    private void PalyAPoint() => ChoosePointAt(0, "A点", textureA, dianLiuBiaoA, AnimaName.cza);

    private void PlayBPoint() => ChoosePointAt(1, "B点", textureB, dianLiuBiaoB, AnimaName.czB);

    private void PlayCPoint() => ChoosePointAt(2, "C点", textureC, dianLiuBiaoC, AnimaName.czC);

    private void ChoosePointAt(int point, string title, CloseUpCamera? picture, SceneNode? ammeter, string clip)
    {
        ChooseOption(
            point,
            [APoint, BPoint, CPoint],
            [xuanzhong1, xuanzhong2, xuanzhong3],
            [xuanzhonga, xuanzhongb, xuanzhongc]
        );
        SetObjActive(PointCameras.ElementAtOrDefault(point), true);
        text.Alive()?.Text = title;
        picture?.ShowIn(texture);
        // Ends the follow label of the point chosen before, as just the one at the chosen index is
        // left on.
        for (var i = 0; i < wake.Length; i++)
            OpenScript(wake[i], i == point);
        SetObjsActive(PointPictures, false);
        OpenScript(Ammeters, false);
        SwitchAppTxt(2);
        Highlight(Ammeters, false);
        OpenScript(singleSwitch, true);
        // Leaves one ammeter in the circuit: for point 1 the three become off, on, off.
        for (var i = 0; i < Ammeters.Length; i++)
            SetObjActive(Ammeters[i], i == point);
        SetObjActive(ChooseKaiGuan, true);
        SetObjActive(ChoosePointPanel, false);
        playAnimaaa(clip, 1);
        // Kept for the switch, which is used later. An ammeter that is gone gives an empty name,
        // and that matches none of the three.
        dianLiuBiaoName = ammeter.Alive()?.SceneObject.Name ?? "";
    }

    /// <summary>Plays a clip of the App's measuring at its own speed.</summary>
    private void playAnimaaa(string name, float speed) => playAnima(name, speed);

    private void ShowKaiGuanPanel()
    {
        Highlight(Ammeters, false);
        Highlight(kaiguan, true);
        SetObjActive(BG, true);
        SetObjActive(ChoosePointPanel, false);
    }

    private void Close()
    {
        SetObjsActive([BG, CloseButton], false);
        SetObjActive(OpenButton, true);
        // Set whether or not an ammeter matches. Without a match no clip plays, so no reading is
        // recorded, but the point stays locked until Open.
        isSwitch = true;
        if (ClipOfPlacedAmmeter(AnimaName.aguan, AnimaName.bguan, AnimaName.cguan) is { } clip)
            playAnimaaa(clip, 1);
        Highlight(kaiguan, false);
    }

    private void Open()
    {
        SetObjActive(BG, false);
        SetObjActive(CloseButton, true);
        SetObjActive(OpenButton, false);
        if (ClipOfPlacedAmmeter(AnimaName.akai, AnimaName.bkai, AnimaName.ckai) is { } clip)
            playAnimaaa(clip, 1);
        // The lamps go out at once, while the pictures wait for kaiqiText at 1 into the clip.
        SetObjsActive(_light, false);
        isSwitch = false;
        Highlight(kaiguan, false);
    }

    /// <summary>
    /// Tries A, B and C in that order, and the first ammeter with the noted name decides. With B
    /// chosen, Close gets bguan and Open gets bkai; null means that no clip is to be played.
    /// </summary>
    private string? ClipOfPlacedAmmeter(string atA, string atB, string atC) =>
        dianLiuBiaoName switch
        {
            _ when IsNamed(dianLiuBiaoA) => atA,
            _ when IsNamed(dianLiuBiaoB) => atB,
            _ when IsNamed(dianLiuBiaoC) => atC,
            _ => null,
        };

    /// <summary>
    /// The pattern asks for at least one character, so no ammeter matches before a point has been
    /// chosen.
    /// </summary>
    private bool IsNamed(SceneNode? ammeter) =>
        dianLiuBiaoName is [_, ..] && ammeter.Alive()?.SceneObject.Name == dianLiuBiaoName;

    /// <summary>
    /// Passes from the build-up to the lit circuit. Clearing isPart1 stops the counting, while
    /// wireWayA set and isOver cleared let OnEveryFrame play wireWayName. num goes back to 0 for
    /// the next build-up.
    /// </summary>
    private void smallBulbLight()
    {
        SetObjsActive(_light, true);
        num = 0;
        isOver = false;
        wireWayA = true;
        isPart1 = false;
    }

    private void lightOpen()
    {
        SetObjActive(dianLiuNum.ElementAtOrDefault(0), true);
        SetObjsActive(BackCeLiangC ? _lightB : _light, true);
    }

    private void lightClose() => SetObjsActive(_light, false);

    /// <summary>
    /// Comes at 1 into the clip, ahead of lightB at 4, so the ammeter stands at B before its
    /// reading appears.
    /// </summary>
    private void AchangeB()
    {
        SetObjActive(dianLiuBiaoA, false);
        SetObjActive(dianLiuBiaoB, true);
    }

    private void lightB()
    {
        SetObjsActive(_light, true);
        SetObjActive(dianLiuNum.ElementAtOrDefault(1), true);
    }

    private void BchangeC()
    {
        SetObjActive(dianLiuBiaoB, false);
        SetObjActive(dianLiuBiaoC, true);
    }

    private void LightC()
    {
        SetObjsActive(_light, true);
        SetObjActive(dianLiuNum.ElementAtOrDefault(2), true);
    }

    /// <summary>
    /// Prepares step 6 during the clip of step 5: the second pair appears, though the first pair is
    /// hidden only when step 6 begins.
    /// </summary>
    private void changeTag()
    {
        SetObjsActive(smallBulbB, true);
        OpenScript(smallBulb, false);
        SetObjsActive([.. image_ABCL1L2.Take(2)], false);
    }

    private void SecondPairReading(int point)
    {
        SetObjsActive(_lightB, true);
        // The second pair's readings follow the three of the first, so point 2, which is C, is
        // entry 5.
        SetObjActive(dianLiuNum.ElementAtOrDefault(3 + point), true);
    }

    private void _lightOpenA() => SecondPairReading(0);

    private void _LightOpenB() => SecondPairReading(1);

    private void _LightC() => SecondPairReading(2);

    /// <summary>
    /// The second pair has its own lamps; lightClose puts out those of the first.
    /// </summary>
    private void _LightClose() => SetObjsActive(_lightB, false);

    private void aChangeb() => SetObjActive(dianLiuBiaoB, true);

    private void bChangec() => SetObjActive(dianLiuBiaoC, true);

    private void numUP() => sum++;

    /// <summary>
    /// The flags are passed by reference, so one method keeps a separate state for each point.
    /// </summary>
    private void showTextA() => ShowReading(textA, ref aover, ref shujuA);

    private void showTextB() => ShowReading(textB, ref bover, ref shujuB);

    private void showTextC() => ShowReading(textC, ref cover, ref shujuC);

    /// <summary>The reading of a point is recorded; the hint comes with its first reading only.</summary>
    private void ShowReading(SceneNode? record, ref bool over, ref bool shuju)
    {
        // The test is on over and not on shuju, because OnEveryFrame clears shuju after the third
        // point. A repeated measurement skips the hint and only shows the record and the lamps
        // again.
        if (!over)
        {
            SetObjActive(Tiping, true);
            shuju = true;
            over = true;
        }
        SetObjActive(record, true);
        OpenScript(Ammeters, false);
        SetObjsActive(_light, true);
    }

    /// <summary>
    /// Clears the lamps and the three pictures together, whichever point was measured, so one
    /// callback serves akai, bkai and ckai.
    /// </summary>
    private void kaiqiText() => SetObjsActive([.. _light, TextureA, TextureC, TextureB], false);

    private void allLightOpen()
    {
        SetObjsActive(_light, true);
        // Leaves the switch counted as closed, as Close does, so choosing a point is refused until
        // Open runs.
        isSwitch = true;
    }
}
