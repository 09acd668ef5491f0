using System.Globalization;
using Tavro.App.Character;

namespace Tavro.App;

/// <summary>
/// Hydrochloric acid and sodium carbonate in an open beaker, weighed before and after they react. The learner spoons
/// the powder into the beaker, pours the acid into a small tube that stands in it, carries the beaker onto the left pan,
/// finds its mass with the weights (200 g stays; 100 g, 50 g and 20 g are each too heavy; 10 g and 5 g stay), and tips
/// the beaker so that the acid runs onto the powder. The gas escapes, and the beaker is lighter than before.
/// </summary>
public class HydrochloricAcidAndSodiumCarbonateAppController : ChemistryCharacterApp
{
    private const string RightSound = "Correct";
    private const string WrongSound = "Error";
    private const float High = 0.95f;
    private const float Low = 0.05f;
    private const float InitAngle = 150;
    private const int TipOutOfOrder = 0;
    private const int TipTooHeavy = 1;
    private const int TipLeftPan = 2;
    private const float ReportBeforeNarrationEnd = 2;

    // "yanshi2" in 875 frames, "yanshi3" in 90.
    private const float Preparation = 875;
    private const float Tilting = 90;

    /// <summary>Where the beaker is lifted to as the drag begins, in its parent's space (its x kept).</summary>
    private const float LiftedY = 0.03f;
    private const float LiftedZ = -0.0567546f;

    public float aniSpeed = 0.5f;

    /// <summary>Shown by the step data during the App step only; the cues and the pans act only while it is.</summary>
    public SceneObject? caozuoFlagObj;

    public UIButton? btn_shaobei;
    public UIButton? btn_shiguan;

    /// <summary>Tips the spoon, then pours the acid; its card shows and hides with it.</summary>
    public ArcSlider? shaSlider;

    public SceneObject? shaOtherText;

    /// <summary>The marks of each use of the arc: the spoon's, then the acid's.</summary>
    public SceneObject?[] sliderFlags = [];

    public UIText? handlerText;

    [RunState]
    public int sliderCurIndex;

    public SceneObject?[] sliderOtherTextObjs = [];
    public SceneObject? dragTip;

    /// <summary>Carries the beaker onto a pan.</summary>
    public DragGesture? drag;

    public OutlineHighlight? tuopanFx,
        tuopanFxR;

    /// <summary>The box of weights, a toggle for each.</summary>
    public SceneObject? famahe;

    [RunState]
    public bool dragSuccess;

    public SceneObject?[] aniexObjs = [];
    public SceneObject?[] aniObjs = [];

    /// <summary>The weights' own clips: each onto the pan, and the rider.</summary>
    public ClipPlayer? aniex;

    [RunState]
    public List<UIToggle> curSelectToggle = [];

    [RunState]
    public bool _isFangzhi200;

    [RunState]
    public bool _isFangzhi100,
        _isFangzhi50,
        _isFangzhi20;

    public UISlider? slideryouma;
    public SceneObject? youmaTextObj2,
        youmaOtherTextObjs;
    public UIButton? btn_shaobei2;

    /// <summary>Tips the beaker, so that the acid runs out of its tube.</summary>
    public ArcSlider? shaobeiSlider;

    public SceneObject? shaobeiOtherText;

    private bool InApp => caozuoFlagObj is { Active: true };

    private Collider? DragCollider => drag?.Get<Collider>();

    public override void initApp(CharacterCurrencyController controller)
    {
        base.initApp(controller);
        drag?.Began.Add(_ => Dragstart());
        drag?.Ended.Add(_ => dragEnd());
        btn_shaobei?.AddListener(TakePowder);
        btn_shiguan?.AddListener(TakeTube);
        btn_shaobei2?.AddListener(LiftBeaker);
        shaSlider?.onValueChanged.Add(TurnSpoonOrBottle);
        shaobeiSlider?.onValueChanged.Add(TipBeaker);
        shaobeiSlider.TellShort(0, progress => progress > High);
        slideryouma?.AddListener(MoveRider);

        var animation = GetAnimation();
        AppCue(
            animation,
            "yanshi2",
            230 / Preparation,
            () =>
            {
                StopAnim("yanshi2");
                shaSlider.Card.Show();
            }
        );
        AppCue(animation, "yanshi2", 430 / Preparation, OfferAcid);
        AppCue(
            animation,
            "yanshi2",
            340 / Preparation,
            () =>
            {
                StopAnim("yanshi2");
                btn_shiguan.Show();
            }
        );
        AppCue(animation, "yanshi2", 540 / Preparation, OfferDrag);
        AppCue(
            animation,
            "yanshi2",
            590 / Preparation,
            () =>
            {
                StopAnim("yanshi2");
                SwitchAppTxt(3);
                famahe.Show();
                SetObjsActive(aniexObjs, true);
                SetObjsActive(aniObjs, false);
                setanitimeState(aniex, "200gfang", 0);
            }
        );
        AppCue(
            animation,
            "yanshi3",
            30 / Tilting,
            () =>
            {
                StopAnim("yanshi3");
                shaobeiSlider.Card.Show();
            }
        );
        AppCue(animation, "yanshi3", null, () => PlayAnim("yanshi4", aniSpeed));
        AppCue(
            animation,
            "yanshi4",
            null,
            () =>
            {
                PlayAnim("yanshi5", aniSpeed);
                CallLater(over, GetAudioClipLength("App5") - ReportBeforeNarrationEnd);
            }
        );
    }

    public override void ClickApp()
    {
        SendMsg(CommonCharacterEvent.ResetRotate);
        CancelCalls();
        StopRoutines();
        setanitimeState("yanshi1", GetAnimLength("yanshi1"));

        btn_shaobei.Show();
        btn_shiguan.Hide();

        shaSlider.Card.Hide();
        shaOtherText.Show();
        shaSlider?.Progress = 0;
        SetObjsActive(sliderFlags, false);
        SetObjsActive(sliderOtherTextObjs, false);
        sliderCurIndex = 0;
        ShowOnly(0);
        handlerText?.Text = "药匙";
        shaSlider.SayShort(false);

        SetObjsActive([dragTip, famahe], false);
        drag?.Enabled = false;
        Highlights(false);
        dragSuccess = false;

        SetObjsActive(aniexObjs, false);
        SetObjsActive(aniObjs, true);
        curSelectToggle = [];
        _isFangzhi200 = false;
        enableAllToggle(true, true);
        _isFangzhi100 = _isFangzhi50 = _isFangzhi20 = false;

        slideryouma.Card.Hide();
        slideryouma?.SetSilently(0);
        youmaTextObj2.Hide();
        youmaOtherTextObjs.Show();

        btn_shaobei2.Hide();
        shaobeiOtherText.Show();
        shaobeiSlider.Card.Hide();
        shaobeiSlider?.Progress = 0;
        shaobeiSlider.SayShort(false);
    }

    public void enableAllToggle(bool enable, bool reset) => famahe.EnableAllToggle(enable, reset);

    /// <summary>
    /// The spoon must be tipped right over; the acid's bottle turned right back, to pour it all. Let go on the way, the
    /// card says to go all the way, unless the handle was only touched at its start.
    /// </summary>
    public void shaSliderup()
    {
        var progress = shaSlider?.Progress ?? 0;
        if (sliderCurIndex == 0 ? progress > High : progress < Low)
        {
            shaSlider.Card.Hide();
            ResetAnim("yanshi2");
            PlayFrom("yanshi2", (sliderCurIndex == 0 ? 250 : 460) / Preparation);
            if (sliderCurIndex == 0)
                ShowOnly(1, sliderFlags);
            return;
        }
        shaOtherText.Show();
        var start = sliderCurIndex == 0 ? 0 : 1;
        shaSlider.SayShort(MathF.Abs(progress - start) >= SliderOperations.ArcMargin);
    }

    public void shaobeiSliderup()
    {
        if (shaobeiSlider?.Progress > High)
        {
            shaobeiSlider.Card.Hide();
            SwitchAppTxt(5);
            ResetAnim("yanshi3");
            PlayFrom("yanshi3", 50 / Tilting);
            return;
        }
        shaobeiOtherText.Show();
    }

    public void youmasliderPointUp()
    {
        if ((slideryouma?.Value ?? 0).ToString("0.0", CultureInfo.InvariantCulture) != "5.0")
            return;
        slideryouma.Card.Hide();
        btn_shaobei2.Show();
    }

    public void trrigerIn() => Highlight(tuopanFx, true);

    public void trrigerInR() => Highlight(tuopanFxR, true);

    // Each pan forgets only its own: a beaker that brushed the right pan and rests on the left is on the left.
    public void trrigerOut() => Highlight(tuopanFx, false);

    public void trrigerOutR() => Highlight(tuopanFxR, false);

    /// <summary>
    /// 200 g stays; 100 g, 50 g and 20 g are each tried, in that order, and found too heavy; one 10 g stays, then 5 g.
    /// A weight out of turn goes back with tip 0, a second 10 g with tip 1.
    /// </summary>
    public void toggleChanged(TestSolidMassToggleParam param)
    {
        if (!param.change)
            return;
        var (toggle, name) = (param.toggle, param.name);
        bool Has(string grams) => name.Contains(grams, StringComparison.Ordinal);
        if (curSelectToggle.Count == 0)
        {
            if (_isFangzhi200)
                return;
            if (!Has("200"))
            {
                Refuse(toggle, TipOutOfOrder);
                return;
            }
            _isFangzhi200 = true;
            curSelectToggle.Add(toggle);
            StartRoutine(famafang(toggle, "200gfang"));
            return;
        }
        if (!_isFangzhi100)
        {
            if (Has("100"))
            {
                _isFangzhi100 = true;
                StartRoutine(famafq(toggle, "100gfang"));
            }
            else
            {
                Refuse(toggle, TipOutOfOrder);
            }
            return;
        }
        if (Has("100"))
        {
            StartRoutine(famafq(toggle, "100gfang"));
            return;
        }
        if (!_isFangzhi50)
        {
            if (Has("50"))
            {
                _isFangzhi50 = true;
                StartRoutine(famafq(toggle, "50gfang"));
            }
            else
            {
                Refuse(toggle, TipOutOfOrder);
            }
            return;
        }
        if (Has("50"))
        {
            StartRoutine(famafq(toggle, "50gfang"));
            return;
        }
        if (!_isFangzhi20)
        {
            if (Has("20"))
            {
                _isFangzhi20 = true;
                StartRoutine(famafq(toggle, "20gfang"));
            }
            else
            {
                Refuse(toggle, TipOutOfOrder);
            }
            return;
        }
        if (Has("20"))
        {
            StartRoutine(famafq(toggle, "20gfang"));
            return;
        }
        if (name is "10g1" or "10g2")
        {
            if (curSelectToggle.Count == 1)
            {
                curSelectToggle.Add(toggle);
                StartRoutine(famafang(toggle, "10gfang"));
            }
            else
            {
                Refuse(toggle, TipTooHeavy);
            }
            return;
        }
        if (name == "5g")
        {
            if (curSelectToggle.Count == 2)
            {
                curSelectToggle.Add(toggle);
                StartRoutine(famafang(toggle, "5gfang"));
            }
            else
            {
                Refuse(toggle, TipOutOfOrder);
            }
        }
    }

    /// <summary>A weight that stays on the pan.</summary>
    public IEnumerator<Wait> famafang(UIToggle? toggle, string clip)
    {
        PlayAnim(aniex, clip, aniSpeed);
        enableAllToggle(false, false);
        yield return Wait.Seconds(WeightLength(clip) / aniSpeed);
        enableAllToggle(true, false);
        toggle?.Interactable = false;
        if (clip != "5gfang")
            yield break;
        famahe?.Get<BalanceExtendUI>()?.close();
        famahe.Hide();
        btn_shaobei2.Show();
    }

    /// <summary>A weight that is too heavy: it goes on, the beam tips, and it comes off again.</summary>
    public IEnumerator<Wait> famafq(UIToggle? toggle, string clip)
    {
        PlayAnim(aniex, clip, aniSpeed);
        enableAllToggle(false, false);
        var seconds = WeightLength(clip) / aniSpeed;
        yield return Wait.Seconds(seconds);
        OpenUIView(UIPanelName.TipPanel, TipTooHeavy);
        setanitimeState(aniex, clip, WeightLength(clip));
        PlayAnim(aniex, clip, -aniSpeed);
        yield return Wait.Seconds(seconds);
        enableAllToggle(true, false);
        if (toggle is null)
            yield break;
        toggle.IsOn = false;
        toggle.Interactable = false;
    }

    public void over() => OpenUIView(UIPanelName.ShowPanel);

    public void zailaiyici()
    {
        CloseUIView(UIPanelName.ShowPanel);
        ClickApp();
    }

    public void cancelReport() => CloseUIView(UIPanelName.ShowPanel);

    private void TakePowder()
    {
        btn_shaobei.Hide();
        PlayAnim("yanshi2", aniSpeed);
    }

    private void TakeTube()
    {
        btn_shiguan.Hide();
        ResetAnim("yanshi2");
        PlayFrom("yanshi2", 342 / Preparation);
    }

    private void LiftBeaker()
    {
        btn_shaobei2.Hide();
        SwitchAppTxt(4);
        SetObjsActive(aniexObjs, false);
        SetObjsActive(aniObjs, true);
        PlayAnim("yanshi3", aniSpeed);
    }

    private void OfferAcid()
    {
        SwitchAppTxt(1);
        StopAnim("yanshi2");
        sliderCurIndex = 1;
        shaOtherText.Show();
        shaSlider.SayShort(false);
        if (shaSlider is not null)
        {
            shaSlider.Progress = 1;
            shaSlider.initAngle = InitAngle;
        }
        ShowOnly(1);
        handlerText?.Text = "盐酸";
        shaSlider.Card.Show();
    }

    /// <summary>The beaker waits to be carried onto the balance, the first time the clip comes here.</summary>
    private void OfferDrag()
    {
        if (dragSuccess)
            return;
        Debuger.Log("The beaker waits to be carried onto the balance.");
        StopAnim("yanshi2");
        PoseAt("yanshi2", 540 / Preparation);
        dragTip.Show();
        SwitchAppTxt(2);
        drag?.Enabled = true;
        DragCollider?.Enabled = true;
        Highlights(false);
    }

    private void TurnSpoonOrBottle(float v)
    {
        if (shaSlider.Card is not { Active: true })
            return;
        shaSlider.SayShort(false);
        var share =
            sliderCurIndex == 0
                ? 230 / Preparation + (250 / Preparation - 230 / Preparation) * v
                : 430 / Preparation + (1 - v) * (460 / Preparation - 430 / Preparation);
        PoseAt("yanshi2", share);
    }

    private void TipBeaker(float v)
    {
        if (shaobeiSlider.Card is { Active: true })
            PoseAt("yanshi3", 30 / Tilting + (50 / Tilting - 30 / Tilting) * v);
    }

    private void MoveRider(float v)
    {
        if (slideryouma.Card is not { Active: true })
            return;
        setanitimeState(aniex, "youma", WeightLength("youma") * v);
        var text = v.ToString("0.0", CultureInfo.InvariantCulture) + "g";
        text = text switch
        {
            "10.0g" => "10g",
            "0.0g" => "0g",
            _ => text,
        };
        youmaTextObj2?.Node.FirstBelow<UIText>()?.Text = text;
    }

    private void Dragstart()
    {
        if (!InApp)
        {
            drag?.Enabled = false;
            return;
        }
        dragTip.Hide();
        if (drag?.Node is { } beaker)
            beaker.LocalPosition = new Vector3(beaker.LocalPosition.X, LiftedY, LiftedZ);
    }

    /// <summary>On the left pan the beaker is weighed; anywhere else it goes back for another try.</summary>
    private void dragEnd()
    {
        if (!InApp)
            return;
        if (tuopanFx is { Enabled: true })
        {
            DragCollider?.Enabled = false;
            Highlights(false);
            drag?.Enabled = false;
            PlayOtherEffectMusic(RightSound);
            dragSuccess = true;
            PlayFrom("yanshi2", 570 / Preparation);
            return;
        }
        Highlights(false);
        PoseAt("yanshi2", 540 / Preparation);
        PlayOtherEffectMusic(WrongSound);
        // Back where it started, the beaker waits to be carried again: the tip and the hint say where to.
        OpenUIView(UIPanelName.TipPanel, TipLeftPan);
        dragTip.Show();
    }

    private void Refuse(UIToggle? toggle, int tip)
    {
        toggle?.IsOn = false;
        OpenUIView(UIPanelName.TipPanel, tip);
    }

    private void ShowOnly(int index)
    {
        ShowOnly(index, sliderFlags);
        ShowOnly(index, sliderOtherTextObjs);
    }

    private static void ShowOnly(int index, SceneObject?[] objects)
    {
        for (var i = 0; i < objects.Length; i++)
            objects[i]?.Active = i == index;
    }

    private void Highlight(OutlineHighlight? pan, bool on)
    {
        if (InApp)
            pan?.Enabled = on;
    }

    private void Highlights(bool on)
    {
        tuopanFx?.Enabled = on;
        tuopanFxR?.Enabled = on;
    }

    private float WeightLength(string clip) => aniex?[clip]?.Length ?? 0;

    private void PoseAt(string clip, float share) => setanitimeState(clip, share * GetAnimLength(clip));

    private void PlayFrom(string clip, float share) =>
        PlayAnimSetTime(clip, share * GetAnimLength(clip), aniSpeed, PlayMode.StopAll);

    /// <summary>A cue at that share of the clip (or its end, for null) that acts only during the App step.</summary>
    private void AppCue(ClipPlayer? animation, string clip, float? share, Action action)
    {
        void During()
        {
            if (InApp)
                action();
        }
        if (share is { } at)
            animation?.AddClipCallback(clip, at * GetAnimLength(clip), During);
        else
            animation?.AddClipEndCallback(clip, During);
    }
}
