namespace Tavro.App.Character;

// The operations that follow the selection, in their order.
public partial class DrainageGasCollectionDevice
{
    private const int TextFill = 1;
    private const int TextCover = 2;
    private const int TextUncover = 3;
    private const int TextJarFull = 4;
    private const int TextAddReagent = 5;
    private const int TextTakeOut = 6;

    /// <summary>The gas collects by itself, which has a caption of its own: the pouring is over.</summary>
    private const int TextCollecting = 7;

    /// <summary>The rest of the pouring clip puts the beaker down.</summary>
    private const float PouringShare = 0.75f;
    private const int Pictures = 11;
    private const string PourHint = "Image_jiqiping";
    private const string ShutHint = "Image_guan";
    private const string OpenHint = "Image_kai";

    /// <summary>Tilts the beaker.</summary>
    public ArcSlider? shaobeiSlider;

    /// <summary>Slides the glass plate over the jar.</summary>
    public UISlider? pinggaiSlider;

    /// <summary>The hold control that slides the plate off under water, with its pictures.</summary>
    public SceneObject? o2pingGaiObj;

    /// <summary>Brings the generator.</summary>
    public UIButton? zhuangzhiyiBtn;

    public ArcSlider? h2o2Slider;

    /// <summary>Covers the full jar under water.</summary>
    public UIButton? o2pingShouJiBtn;

    /// <summary>Takes the covered jar out.</summary>
    public UIButton? o2pingGaiBtn;

    /// <summary>Seconds for each picture of the hold control.</summary>
    public float longSpeed = 0.5f;

    /// <summary>The speed at which the plate slides while the control is held.</summary>
    public float aniSpeed = 0.4f;

    /// <summary>The next picture.</summary>
    private int currentIndex;

    /// <summary>The pictures have run through.</summary>
    private bool bComplete;

    public void btnPointDown()
    {
        bComplete = false;
        CallLater(doSpeed, HoldDelay);
    }

    public void btnPointUp()
    {
        CancelCalls();
        if (!bComplete)
        {
            SetAnimationSpeed("caozuo5_yi", 0);
            return;
        }
        o2pingGaiObj.Hide();
        zhuangzhiyiBtn.Show();
    }

    public void setCurrentImage(int index)
    {
        if (index < Pictures)
            o2pingGaiObj.ShowPicture("Image", Pictures, index);
    }

    private void WireOperations()
    {
        Clips.OnEnd("caozuo1_out", () => shaobeiSlider.Open(1, PourHint));
        shaobeiSlider.WireStroke(
            from: 1,
            share => Clips.PoseShare("caozuo2_dao", share * PouringShare),
            () => Clips.Play("caozuo2_dao"),
            PourHint
        );
        Clips.OnEnd("caozuo2_dao", OpenCovering);
        pinggaiSlider.Wire(MovePlate, ReleasePlate);
        Clips.OnEnd("caozuo4", OpenUncovering);

        Clips.PlayOnClick(zhuangzhiyiBtn, "caozuo6");
        Clips.OnEnd("caozuo6", () => SwitchAppTxt(TextAddReagent));
        Clips.OnEnd("caozuo6", () => h2o2Slider.Open(0, PourHint));
        h2o2Slider.WireStroke(from: 0, TiltReagent, StartCollecting);
        Clips.OnEnd("caozuo8", () => SwitchAppTxt(TextJarFull));
        Clips.OfferAfter("caozuo8", o2pingShouJiBtn);

        o2pingShouJiBtn.OnChosen(() => Run("caozuo9", TextTakeOut));
        Clips.OfferAfter("caozuo9", o2pingGaiBtn);
        o2pingGaiBtn.OnChosen(() => Run("caozuo10", TextTakeOut));
        Clips.OnEnd("caozuo10", showResult);
    }

    private void Run(string clip, int text)
    {
        SwitchAppTxt(text);
        Clips.Play(clip);
    }

    private void OpenCovering()
    {
        SwitchAppTxt(TextCover);
        pinggaiSlider.Open(Clips.Length("caozuo3_gai"), 0, ShutHint);
        pinggaiSlider.Hint(OpenHint, shown: false);
    }

    private void MovePlate(float time)
    {
        Clips.Pose("caozuo3_gai", time);
        pinggaiSlider.Hints(false, ShutHint, OpenHint);
    }

    private void ReleasePlate()
    {
        pinggaiSlider.Hints(true, ShutHint, OpenHint);
        if (!pinggaiSlider.IsFull)
            return;
        pinggaiSlider.Close();
        Clips.Play("caozuo4");
    }

    private void OpenUncovering()
    {
        SwitchAppTxt(TextUncover);
        setCurrentImage(currentIndex = 0);
        o2pingGaiObj.Show();
    }

    private void doSpeed()
    {
        setCurrentImage(currentIndex);
        Clips.Play("caozuo5_yi", aniSpeed);
        CallLater(playUIImage, longSpeed);
    }

    private void playUIImage()
    {
        if (currentIndex < Pictures)
        {
            setCurrentImage(currentIndex++);
            CallLater(playUIImage, longSpeed);
            return;
        }
        (currentIndex, bComplete) = (0, true);
    }

    private void TiltReagent(float share)
    {
        Clips.PoseShare("caozuo7_dao", share);
        h2o2Slider.Hint(PourHint, shown: false);
    }

    private void StartCollecting()
    {
        SwitchAppTxt(TextCollecting);
        StartBubbles();
        Clips.Play("caozuo8");
    }
}
