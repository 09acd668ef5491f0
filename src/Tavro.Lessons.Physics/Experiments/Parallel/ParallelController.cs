/*
 * Each mode's Click method resets the scene, and control then passes to events: OnStart ties the
 * buttons and the clip events to handlers, and OnEveryFrame advances the timed build-up and
 * watches for the end of the App. The build-up counts pieces in sum until isover starts a clip,
 * whose end event sets part1IsOver. Concept moves through ConceptStep, where the clips themselves
 * turn the lights and readings on. In the App, Measure must set pointName before the switch is
 * worked, because bihe and duankai pick their clip by it. The closing clip's event then records
 * the point, and three recorded points win.
 */
using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// The current in a parallel circuit of two bulbs, measured in the main line (A) and in each branch (B, C). Introduce
/// builds the circuit a piece a second; Concept measures at the three points and swaps the bulbs; in App the learner
/// assembles the circuit and measures by choosing a point and closing the switch.
/// </summary>
public class ParallelController : ExperimentController
{
    private const string ClipFirstInit = "_ParaInitfi";
    private const string ClipInit = "_ParaInit";
    private const string ClipAmmeterAtA = "_Para180-190";

    public SceneNode? singleSwitch;
    public SceneNode? battery;
    public SceneNode? downBulb;
    public SceneNode? upBulb;
    public SceneNode?[] wireLine = [];
    public SceneNode?[] wireCircle = [];
    public SceneNode?[] _light = [];
    public SceneNode?[] _changeLight = [];
    public SceneNode?[] allBulb = [];
    public SceneNode?[] huanBulb = [];
    public SceneNode?[] bulbChildMesh = [];
    public SceneNode?[] bulbBchilidMesh = [];
    public SceneNode?[] dianliubiaoMesh = [];
    public SceneNode?[] dengpao = [];
    public SceneNode?[] part1All = [];
    public SceneNode?[] addObj = [];
    public SceneNode?[] needOpen = [];
    public SceneNode?[] closeLine = [];
    public SceneNode? daoxianA;
    public SceneNode? daoxianB;
    public SceneNode? daoxianC;
    public SceneNode? dianliubiaoA;
    public SceneNode? waike;

    /// <summary>The readings of Concept at A, B and C.</summary>
    public SceneNode?[] jiluNum = [];

    /// <summary>The record tables of Concept at A, B and C.</summary>
    public SceneNode?[] jilubiao = [];

    /// <summary>The App's record rows at A, B and C.</summary>
    public SceneNode?[] Biaoge = [];

    public SceneNode? jielun;
    public SceneNode? kong;
    public SceneNode? nkong;
    public SceneNode? Tilt;

    public UIButton? choosePoint;
    public UIButton? chooseSithch;
    public UIButton? Apoint;
    public UIButton? Bpoint;
    public UIButton? Cpoint;
    public UIButton? open;
    public UIButton? close;
    public UIButton? btnShowPanel;
    public SceneNode? xuanzhong1;
    public SceneNode? xuanzhong2;
    public SceneNode? xuanzhong3;
    public UIText? xuanzhonga;
    public UIText? xuanzhongb;
    public UIText? xuanzhongc;
    public SceneNode? choosePointPanel;
    public SceneNode? BG;
    public SceneNode? tip;
    public SceneNode? frame;
    public UIImage? texture;
    public CloseUpCamera? app_texture;
    public SceneNode? textureCamera;
    public SceneNode? textureA;

    /// <summary>Seconds between the pieces of the build-up.</summary>
    public float showObjTime = 1;

    /// <summary>
    /// Counts the showObjTime intervals since the build-up began; ShowBuiltPiece turns the count
    /// into a piece. It runs on past 9 while the closing clip plays, which matches no piece and so
    /// changes nothing.
    /// </summary>
    private int sum;
    private float timer;
    /// <summary>
    /// Set once the ninth piece is out. It starts the closing clip of the build-up but does not end
    /// the build-up; part1IsOver does that.
    /// </summary>
    private bool isover;
    private bool isPart1 = true;
    /// <summary>
    /// Set by bulbLight when the jianjieName clip ends. From then on OnEveryFrame plays the ing
    /// clip instead of counting.
    /// </summary>
    private bool part1IsOver;
    /// <summary>
    /// While set, OnEveryFrame hides addObj again on each frame, so activating those nodes has no
    /// lasting effect. ClickApp clears it before the assembly; the other two modes set it.
    /// </summary>
    private bool noAdd = true;
    /// <summary>
    /// Refers to the switch: true means no current flows and a point may be chosen. It has to
    /// change together with the open and close buttons.
    /// </summary>
    private bool isOpen = true;
    /// <summary>
    /// The point measured last, "a", "b" or "c". pointReset leaves it alone, but hides the switch
    /// button until Measure has set a new value.
    /// </summary>
    private string pointName = "";
    /// <summary>
    /// showa, showb and showc feed the win check and are cleared by it, while aover, bover and
    /// cover last until pointReset. Without the second set, measuring a point again would raise its
    /// flag again and the win could be marked twice.
    /// </summary>
    private bool showa;
    private bool showb;
    private bool showc;
    private bool aover;
    private bool bover;
    private bool cover;

    private SceneNode?[] Runs => [daoxianA, daoxianB, daoxianC];

    /// <summary>
    /// Starts the build-up from an empty scene: everything a piece or a later mode may have shown
    /// is hidden first, then RestartBuild lets OnEveryFrame bring the pieces back one at a time.
    /// </summary>
    public override void ClickIntroduce()
    {
        pointReset();
        SetObjActive(textureCamera, false);
        SetObjsActive(wireLine, false);
        // The wires are inactive here but their meshes are turned on, so that each wire can be
        // seen as soon as ShowBuiltPiece activates it.
        OpenMesh(wireLine, true);
        AllLabels(false);
        SetObjsActive([.. addObj, .. dengpao, .. huanBulb, .. _light, .. _changeLight, .. part1All], false);
        OpenMesh(bulbChildMesh, true);
        SetObjsActive(Runs, false);
        playAnima(ClipFirstInit, 1);
        RestartBuild();
        ShowModelOnly();
        noAdd = true;
    }

    public override void ClickConcept()
    {
        pointReset();
        SetObjActive(textureCamera, false);
        OpenScript(allBulb, true);
        OpenScript([singleSwitch, waike, dianliubiaoA, .. huanBulb], false);
        SetObjsActive([.. addObj, .. huanBulb, .. _light, .. _changeLight], false);
        SetObjsActive([.. dengpao, dianliubiaoA, .. dianliubiaoMesh, .. part1All], true);
        OpenMesh([.. bulbChildMesh, .. wireLine], true);
        SetObjsActive(Runs, false);
        noAdd = true;
        playAnimaOO(ParaAnimName.Introduce01, 1, false);
        // Stops the build-up, which may have been left halfway. Otherwise OnEveryFrame would go on
        // adding pieces and playing its own clips over those of the Concept.
        isPart1 = false;
        part1IsOver = false;
        ShowModelOnly();
    }

    /// <summary>
    /// Also serves as the App's restart, since ClickBtnRight calls it again. It must therefore undo
    /// a finished or half-done measurement as well as whatever the Concept left.
    /// </summary>
    public override void ClickApp()
    {
        SetObjsActive(dengpao, false);
        pointReset();
        SetObjActive(textureCamera, true);
        OpenScript([dianliubiaoA, .. allBulb, singleSwitch], false);
        SetObjActive(Tilt, false);
        // Reached from the last Concept step, the board would still show that step's readings and conclusion and the
        // bulbs their swapped names: the learner measures on a clean board.
        SetObjsActive([.. jiluNum, .. jilubiao, jielun, .. huanBulb, .. _changeLight], false);
        playAnima(ClipInit, 0.3f);
        using (Miss.Probe())
            InitUIView(UIPanelName.ShowPanel);
        InitCharacter();
        isPart1 = false;
        part1IsOver = false;
        // Must be cleared for the assembly, or OnEveryFrame would hide addObj again on the next
        // frame.
        noAdd = false;
        StartAssembly();
        ShowDrag(DropHeight);
        Highlight([dianliubiaoA, singleSwitch], false);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        switch (state)
        {
            case BtnState.Introduce:
                BackToIntroduce();
                break;
            case BtnState.Concept:
                ConceptStep(progress, isRight: false);
                break;
        }
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        switch (state)
        {
            case BtnState.Concept:
                ConceptStep(progress, isRight: true);
                break;
            case BtnState.App:
                ClickApp();
                break;
        }
    }

    /// <summary>
    /// Turns from assembling to measuring. Only the point button is offered; the switch button
    /// appears in Measure, so a switch cannot be worked before a point is chosen.
    /// </summary>
    public override void FinishAllDrag()
    {
        SetObjsActive([textureCamera, .. dengpao, .. needOpen, frame], true);
        playAnima(ClipInit, 0.3f);
        playAnima(ParaAnimName.Introduce01, 0.3f);
        SwitchAppTxt(1);
        OpenScript(waike, true);
        SetObjActive(choosePoint, true);
        SetObjsActive([choosePointPanel, BG], false);
        // The close button is the one on offer because the switch starts open, in agreement with
        // isOpen as pointReset left it.
        SetObjActive(close, true);
        SetObjActive(open, false);
        OpenScript(allBulb, true);
    }

    protected override void OnStart()
    {
        BtnFunc(choosePoint, openChoosePointPanel);
        BtnFunc(chooseSithch, openChooseSwitch);
        BtnFunc(open, duankai);
        BtnFunc(close, bihe);
        BtnFunc(Apoint, LiangA);
        BtnFunc(Bpoint, LiangB);
        BtnFunc(Cpoint, LiangC);
        BtnFunc(btnShowPanel, clear);

        AddAnimEndEvent(ParaAnimName.jianjieName, bulbLight);
        // The lights of a Concept step follow its clip: in Introduce03 they come on at 1 with the
        // reading at A and go off at 6. Retiming a clip means changing these numbers too.
        AddAnimEvent(ParaAnimName.Introduce03, 1, Alight);
        AddAnimEvent(ParaAnimName.Introduce03, 6, closeLight);
        AddAnimEvent(ParaAnimName.Introduce04, 2, Blight);
        AddAnimEvent(ParaAnimName.Introduce04, 7, closeLight);
        AddAnimEvent(ParaAnimName.Introduce05, 2, Clight);
        AddAnimEvent(ParaAnimName.Introduce05, 7, closeLight);
        AddAnimEndEvent(ParaAnimName.Introduce06, tagshow);
        // A result is recorded by the closing clip, not by the button, so a clip that is cut off
        // before 0.5 records nothing.
        AddAnimEvent(ParaAnimName.Addaguan, 0.5f, showAtext);
        AddAnimEvent(ParaAnimName.Addbguan, 0.5f, showBtext);
        AddAnimEvent(ParaAnimName.Addcguan, 0.5f, showCtext);
        AddAnimEvent(ParaAnimName.Addakai, 1, closeTextuer);
        AddAnimEvent(ParaAnimName.Addbkai, 1, closeTextuer);
        AddAnimEvent(ParaAnimName.Addckai, 1, closeTextuer);
        // Only the clip for A opens the close-up by its end event; for B and C, Measure calls
        // showtt directly.
        AddAnimEndEvent(ClipAmmeterAtA, showtt);
    }

    protected override void OnEveryFrame()
    {
        if (noAdd)
            SetObjsActive(addObj, false);
        if (isPart1 && !part1IsOver)
        {
            SetObjsActive(wireCircle, false);
            timer += Clock.Delta;
            if (timer >= showObjTime)
            {
                // Set to zero rather than reduced by showObjTime, so one long frame brings out at
                // most one piece.
                timer = 0;
                sum++;
            }
            ShowBuiltPiece();
            // Requested on each frame until the clip's end event reaches bulbLight, which sets
            // part1IsOver and moves control to the branch below.
            if (isover)
                playAnima(ParaAnimName.jianjieName, 0.3f);
        }
        else if (isPart1 && part1IsOver)
            playAnima(ParaAnimName.ing, 0.3f);
        if (showa && showb && showc)
        {
            SetObjActive(kong, false);
            SetObjActive(nkong, true);
            // Clearing the flags makes this block run once. They cannot all rise again before
            // pointReset, because ShowResult raises each one only while its over flag is false.
            showa = showb = showc = false;
            MarkWon();
        }
    }

    protected override void ShowConceptStep(int step) => ConceptStep(step, isRight: true);

    /// <summary>
    /// Sets the scene for a step and plays its clip. The direction matters because going forward
    /// adds to what the step before left, while going back must also undo what the later step
    /// showed. When a step changes a node, the backward branch of the step before it usually needs
    /// the opposite change.
    /// </summary>
    private void ConceptStep(int step, bool isRight)
    {
        switch (step)
        {
            case 0:
                LightsOff();
                if (isRight)
                {
                    SetObjActive(choosePoint, false);
                    SetObjsActive(addObj, false);
                    OpenScript(allBulb, true);
                    SetObjsActive([dianliubiaoA, .. dianliubiaoMesh, .. part1All, .. dengpao], true);
                    isPart1 = false;
                    part1IsOver = false;
                }
                else
                {
                    // Coming back, the run at A that step 1 showed has to go.
                    OpenMesh(wireLine, true);
                    SetObjsActive(Runs, false);
                }
                playAnimaOO(ParaAnimName.Introduce01, 1, false);
                break;
            case 1:
                if (isRight)
                    SetObjActive(daoxianA, true);
                else
                    LightsOff();
                playAnimaOO(ParaAnimName.Introduce02, 1, false);
                break;
            case 2:
                if (!isRight)
                {
                    LightsOff();
                    SetObjsActive(jiluNum, false);
                    ShowOnly(jilubiao, 0);
                    OpenMesh(wireLine, true);
                    ShowRuns(true, false, false);
                }
                playAnimaOO(ParaAnimName.Introduce03, 0.49f, true);
                break;
            case 3:
                LightsOff();
                // The reading at A normally comes from an event in the clip of step 2. Setting it
                // here keeps it right when the learner moved on before that event, and drops later
                // readings when coming back.
                ShowOnly(jiluNum, 0);
                ShowOnly(jilubiao, 1);
                if (isRight)
                    SetObjsActive([daoxianB, daoxianC], true);
                else
                {
                    ShowRuns(false, true, true);
                    OpenMesh(wireLine, true);
                }
                playAnimaOO(ParaAnimName.Introduce04, 0.42f, true);
                break;
            case 4:
                LightsOff();
                ShowOnly(jiluNum, 0, 1);
                ShowOnly(jilubiao, 2);
                ShowRuns(true, true, false);
                SetObjsActive(dengpao, true);
                if (!isRight)
                {
                    // Undoes the swap of step 5: the swapped bulbs and their labels go, and the
                    // first labels return.
                    OpenScript(huanBulb, false);
                    SetObjsActive(huanBulb, false);
                    OpenScript(allBulb, true);
                    OpenMesh([.. wireLine, .. bulbChildMesh], true);
                }
                playAnimaOO(ParaAnimName.Introduce05, 0.45f, true);
                break;
            case 5:
                LightsOff();
                if (isRight)
                {
                    ShowOnly(jiluNum, 0, 1, 2);
                    ShowOnly(jilubiao, 2);
                    SetObjsActive([.. wireLine, .. huanBulb], true);
                    // Hidden while the bulbs are swapped; tagshow brings them back when the
                    // Introduce06 clip ends.
                    SetObjsActive(dengpao, false);
                    OpenScript([.. allBulb, .. huanBulb], false);
                }
                else
                {
                    SetObjsActive(Runs, false);
                    SetObjsActive([.. huanBulb, .. allBulb], true);
                    OpenScript(huanBulb, false);
                    OpenScript(allBulb, true);
                    SetObjsActive([.. dengpao, .. _changeLight], false);
                }
                playAnimaOO(ParaAnimName.Introduce06, 0.2f, true);
                break;
            case 6:
                LightsOff();
                if (isRight)
                {
                    OpenMesh(bulbBchilidMesh, true);
                    SetObjsActive(Runs, true);
                }
                else
                {
                    SetObjActive(jielun, false);
                    SetObjsActive([.. Runs, dianliubiaoA, .. dianliubiaoMesh], true);
                }
                playAnimaOO(ParaAnimName.Introduce07, 1.23f, true);
                break;
            case 7:
                // Nothing comes after the last step, so there is no later state to undo and a
                // backward call leaves the scene as it is.
                if (!isRight)
                    return;
                LightsOff();
                ShowOnly(jiluNum, 0, 1, 2);
                SetObjActive(jielun, true);
                ShowOnly(jilubiao, 2);
                SetObjsActive([.. _changeLight, .. Runs], false);
                playAnimaOO(ClipInit, 0.3f, true);
                break;
        }
    }

    /// <summary>Plays a clip at a given speed: with <paramref name="isS"/>, over the Concept or Introduce narration.</summary>
    private void playAnimaOO(string name, float speed, bool isS) =>
        playAnima(name, speed, isS ? NarrationFit.ConceptOrIntroduce : NarrationFit.None);

    /// <summary>
    /// Restarts the build-up like ClickIntroduce but without pointReset: it clears the readings,
    /// tables and lights of the Concept directly.
    /// </summary>
    private void BackToIntroduce()
    {
        SetObjsActive([.. jiluNum, .. jilubiao, .. closeLine, .. dengpao, .. _light, .. part1All], false);
        playAnima(ClipFirstInit, 1);
        OpenScript([.. allBulb, waike, dianliubiaoA], false);
        OpenMesh(wireLine, true);
        SetObjsActive(Runs, false);
        SetObjsActive([choosePoint, chooseSithch], false);
        RestartBuild();
        ShowModelOnly();
        noAdd = true;
    }

    /// <summary>
    /// All four values must be reset together. With isover left true the closing clip would start
    /// at once, and with part1IsOver left true no piece would be counted.
    /// </summary>
    private void RestartBuild()
    {
        sum = 0;
        isPart1 = true;
        isover = false;
        part1IsOver = false;
    }

    /// <summary>Nothing chosen, nothing measured, the switch open.</summary>
    private void pointReset()
    {
        // An index of -1 selects none of the three points.
        ChooseOption(
            -1,
            [Apoint, Bpoint, Cpoint],
            [xuanzhong1, xuanzhong2, xuanzhong3],
            [xuanzhonga, xuanzhongb, xuanzhongc]
        );
        SetObjsActive([frame, tip, textureA], false);
        Highlight([dianliubiaoA, singleSwitch], false);
        SetObjActive(kong, true);
        SetObjActive(nkong, false);
        showa = showb = showc = false;
        aover = bover = cover = false;
        SetObjsActive(Biaoge, false);
        SetObjsActive([choosePoint, chooseSithch], false);
        isOpen = true;
    }

    private void AllLabels(bool isOn) => OpenScript([.. allBulb, .. huanBulb, waike, dianliubiaoA, singleSwitch], isOn);

    private void ShowModelOnly()
    {
        SetObjsActive([m_Drag, m_Replace], false);
        SetObjActive(m_Character, true);
    }

    /// <summary>
    /// Called on each frame, so a piece is activated repeatedly, which is harmless. Counts 5 to 9
    /// map to wires 0 to 4: at 7, for example, wireLine[2] appears. At 0 and above 9 nothing
    /// happens.
    /// </summary>
    private void ShowBuiltPiece()
    {
        switch (sum)
        {
            case 1:
                SetObjActive(singleSwitch, true);
                break;
            case 2:
                SetObjActive(battery, true);
                break;
            case 3:
                SetObjActive(downBulb, true);
                break;
            case 4:
                SetObjActive(upBulb, true);
                break;
            case >= 5 and <= 9:
                SetObjActive(wireLine.ElementAtOrDefault(sum - 5), true);
                if (sum == 9)
                    isover = true;
                break;
        }
    }

    private void LightsOff() => SetObjsActive(_light, false);

    /// <summary>
    /// Sets each node, hiding those not listed. With three nodes, indices 0 and 1 show the first
    /// two and hide the third; an index beyond the array is ignored.
    /// </summary>
    private static void ShowOnly(SceneNode?[] nodes, params int[] shown)
    {
        for (var i = 0; i < nodes.Length; i++)
            SetObjActive(nodes[i], shown.Contains(i));
    }

    private void ShowRuns(bool a, bool b, bool c)
    {
        SetObjActive(daoxianA, a);
        SetObjActive(daoxianB, b);
        SetObjActive(daoxianC, c);
    }

    private void openChoosePointPanel()
    {
        // This is where changing the point under current is refused. Measure does not check isOpen
        // itself, so any new way of reaching it needs the same test.
        if (!isOpen)
        {
            SetObjActive(tip, true);
            return;
        }
        Highlight(dianliubiaoA, true);
        SetObjActive(choosePointPanel, true);
        SetObjActive(BG, false);
    }

    private void LiangA() => Measure(0, "a", ClipAmmeterAtA);

    private void LiangB() => Measure(1, "b", ParaAnimName.ADDb);

    private void LiangC() => Measure(2, "c", ParaAnimName.AddC);

    /// <summary>
    /// Moves the ammeter to a point: marks the choice, shows the matching runs, offers the switch
    /// and stores the name that bihe and duankai use.
    /// </summary>
    private void Measure(int point, string name, string clip)
    {
        ChooseOption(
            point,
            [Apoint, Bpoint, Cpoint],
            [xuanzhong1, xuanzhong2, xuanzhong3],
            [xuanzhonga, xuanzhongb, xuanzhongc]
        );
        Highlight([dianliubiaoA, singleSwitch], false);
        OpenScript([.. allBulb, singleSwitch], true);
        // A gives daoxianA alone, B gives daoxianB and daoxianC, and C gives daoxianA and
        // daoxianB. These are the sets that Concept steps 2, 3 and 4 show when entered going back.
        ShowRuns(point == 0 || point == 2, point >= 1, point == 1);
        SetObjActive(choosePointPanel, false);
        SetObjActive(chooseSithch, true);
        pointName = name;
        playAnima(clip, 0.3f);
        if (point == 0)
            OpenMesh(wireLine, true);
        else
            showtt();
        SwitchAppTxt(2);
    }

    private void openChooseSwitch()
    {
        Highlight(singleSwitch, true);
        SetObjActive(BG, true);
        // The two panels exclude each other, so the choice of point is put away before the switch
        // can be closed.
        SetObjActive(choosePointPanel, false);
    }

    /// <summary>Closes the switch.</summary>
    private void bihe()
    {
        Highlight([dianliubiaoA, singleSwitch], false);
        // With no point chosen there is no clip and so no result, yet the buttons and isOpen still
        // change.
        if (ClipAtPoint(ParaAnimName.Addaguan, ParaAnimName.Addbguan, ParaAnimName.Addcguan) is { } clip)
            playAnima(clip, 0.3f);
        SetObjActive(open, true);
        SetObjsActive([close, BG], false);
        isOpen = false;
    }

    /// <summary>Opens the switch.</summary>
    private void duankai()
    {
        Highlight([dianliubiaoA, singleSwitch], false);
        if (ClipAtPoint(ParaAnimName.Addakai, ParaAnimName.Addbkai, ParaAnimName.Addckai) is { } clip)
            playAnima(clip, 0.3f);
        // Set at once, not at the clip's end, so another point may be chosen while the opening
        // clip still plays; closeTextuer puts the lights out at 1 in that clip.
        isOpen = true;
        SetObjActive(close, true);
        SetObjsActive([open, BG], false);
    }

    private string? ClipAtPoint(string atA, string atB, string atC) =>
        pointName switch
        {
            "a" => atA,
            "b" => atB,
            "c" => atC,
            _ => null,
        };

    /// <summary>Changes nothing that is seen.</summary>
    private void clear() { }

    private void bulbLight()
    {
        SetObjsActive([.. _light, .. wireCircle], true);
        part1IsOver = true;
    }

    private void Alight() => LightWithReading(0);

    private void Blight() => LightWithReading(1);

    private void Clight() => LightWithReading(2);

    /// <summary>
    /// Shared by the three Concept events. The intensity is set on the first two entries of _light,
    /// but all entries are activated; an entry without a Light below it is skipped.
    /// </summary>
    private void LightWithReading(int point)
    {
        foreach (var light in _light.Take(2))
            light.Alive()?.FirstBelow<Light>()?.Intensity = 10;
        SetObjsActive(_light, true);
        SetObjActive(jiluNum.ElementAtOrDefault(point), true);
    }

    private void closeLight() => LightsOff();

    private void tagshow() => SetObjsActive(dengpao, true);

    private void showAtext() => ShowResult(0, ref aover, ref showa);

    private void showBtext() => ShowResult(1, ref bover, ref showb);

    private void showCtext() => ShowResult(2, ref cover, ref showc);

    /// <summary>The point's row of the record, and the hint the first time it is measured.</summary>
    private void ShowResult(int point, ref bool over, ref bool shown)
    {
        SetObjsActive(_light, true);
        SetObjActive(Biaoge.ElementAtOrDefault(point), true);
        // The row and the lights appear on each closing, but the hint and the win flag only on the
        // first one for the point since pointReset.
        if (over)
            return;
        SetObjActive(Tilt, true);
        over = true;
        shown = true;
    }

    private void closeTextuer()
    {
        LightsOff();
        OpenScript(dianliubiaoA, false);
        SetObjActive(textureA, false);
    }

    /// <summary>The close-up of the ammeter.</summary>
    private void showtt()
    {
        app_texture?.ShowIn(texture);
        SetObjActive(textureCamera, true);
    }
}
