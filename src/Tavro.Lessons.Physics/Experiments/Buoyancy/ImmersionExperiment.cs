using Tavro.App;

namespace Tavro.MSIC;

/// <summary>
/// A body on a spring balance that a menu lowers partly into water, fully into water or fully into salt water. Each
/// choice plays the move from where the body is to where it is to go; choosing where it is already takes it out. The
/// body counts as being there, and its tip shows, once the move has ended.
/// </summary>
public abstract class ImmersionExperiment : ExperimentController
{
    public const string Out = "kong";
    public const string Partly = "bufen";
    public const string Fully = "quanbu";
    public const string Salt = "yanshui";

    /// <summary>The speed of the moves.</summary>
    protected const float MoveSpeed = 0.2f;

    public UIButton? btn_chosse;
    public SceneNode? bg;
    public bool isopen;
    public UIButton? btn_bufenshui;
    public UIButton? btn_quanbushui;
    public UIButton? btn_quanbuyanshui;
    public UIText? text1;
    public UIText? text2;
    public UIText? text3;
    public SceneNode? xuanzhong1;
    public SceneNode? xuanzhong2;
    public SceneNode? xuanzhong3;

    /// <summary>The tip of a small buoyant force: partly in water.</summary>
    public SceneNode? _tipxiao;

    /// <summary>The tip of a larger buoyant force: fully in water.</summary>
    public SceneNode? _tipjiaoda;

    /// <summary>The tip of a large buoyant force: fully in salt water.</summary>
    public SceneNode? _tipda;

    /// <summary>Where the body is: "kong", "bufen", "quanbu" or "yanshui".</summary>
    public string currGuajian = Out;

    /// <summary>The clip of the move from one immersion to a chosen one; the chosen one again is the way out.</summary>
    public static string MoveOf(string now, string chosen) =>
        (now, chosen) switch
        {
            (Partly, Partly) => "_quhuibufen",
            (Partly, Fully) => "_bufenhuanquanbu",
            (Partly, Salt) => "_bufenhuanyanshui",
            (Fully, Partly) => "_quanbuhuanbufen",
            (Fully, Fully) => "_quhuiquanbu",
            (Fully, Salt) => "_quanbuhuanyanshui",
            (Salt, Partly) => "_yanshuihuanbufen",
            (Salt, Fully) => "_yanshuihuanquanbu",
            (Salt, Salt) => "_quhuiyanshui",
            (_, Partly) => "_bufenshui",
            (_, Fully) => "_quanbu",
            _ => "_yanshui",
        };

    /// <summary>The twelve moves, each with where it ends.</summary>
    protected static readonly (string Clip, string Ends)[] Moves =
    [
        .. ((string[])[Out, Partly, Fully, Salt]).SelectMany(now =>
            ((string[])[Partly, Fully, Salt]).Select(chosen => (MoveOf(now, chosen), now == chosen ? Out : chosen))
        ),
    ];

    /// <summary>Opens or closes the menu.</summary>
    public void showbg() => SetObjActive(bg, isopen = !isopen);

    public void bufenshui() => Choose(Partly, 0);

    public void quanbushui() => Choose(Fully, 1);

    public void yanshui() => Choose(Salt, 2);

    /// <summary>The body is partly in water.</summary>
    public virtual void playbufen()
    {
        currGuajian = Partly;
        SetObjActive(_tipxiao, true);
    }

    /// <summary>The body is fully in water.</summary>
    public virtual void playquanbushui()
    {
        currGuajian = Fully;
        SetObjActive(_tipjiaoda, true);
    }

    /// <summary>The body is fully in salt water.</summary>
    public virtual void playyanshui()
    {
        currGuajian = Salt;
        SetObjActive(_tipda, true);
    }

    /// <summary>The menu's toggle comes back once a move has ended.</summary>
    public void showBtn()
    {
        SetObjActive(btn_chosse, true);
        CloseMenu();
    }

    /// <summary>The body is out of the liquid again: nothing is chosen.</summary>
    public void jihuo()
    {
        btn_chosse.Alive()?.Interactable = true;
        SetObjActive(btn_chosse, true);
        OfferAll();
        currGuajian = Out;
        CloseMenu();
    }

    /// <summary>Plays the move on the node that carries the body.</summary>
    protected abstract void PlayMove(string clip);

    /// <summary>Binds the ends of the twelve moves on the model root.</summary>
    protected void BindMoves()
    {
        foreach (var (clip, ends) in Moves)
            switch (ends)
            {
                case Partly:
                    AddAnimEndEvent(clip, playbufen);
                    AddAnimEndEvent(clip, showBtn);
                    break;
                case Fully:
                    AddAnimEndEvent(clip, playquanbushui);
                    AddAnimEndEvent(clip, showBtn);
                    break;
                case Salt:
                    AddAnimEndEvent(clip, playyanshui);
                    AddAnimEndEvent(clip, showBtn);
                    break;
                default:
                    AddAnimEndEvent(clip, jihuo);
                    break;
            }
    }

    /// <summary>The menu as a step starts: no choice, everything offered, and the three tips gone.</summary>
    protected void ResetMenu(bool offered)
    {
        CloseMenu();
        SetObjActive(btn_chosse, offered);
        OfferAll();
        SetObjsActive([_tipda, _tipjiaoda, _tipxiao], false);
    }

    protected void CloseMenu()
    {
        SetObjActive(bg, false);
        isopen = false;
    }

    private void Choose(string chosen, int option)
    {
        PlayMove(MoveOf(currGuajian, chosen));
        SetObjsActive([xuanzhong1, xuanzhong2, xuanzhong3], false);
        SetObjActive(
            option switch
            {
                0 => xuanzhong1,
                1 => xuanzhong2,
                _ => xuanzhong3,
            },
            true
        );
        OfferAll(keepMarks: true);
        CloseMenu();
        SetObjActive(btn_chosse, false);
    }

    private void OfferAll(bool keepMarks = false)
    {
        if (!keepMarks)
            SetObjsActive([xuanzhong1, xuanzhong2, xuanzhong3], false);
        foreach (var label in (ReadOnlySpan<UIText?>)[text1, text2, text3])
            label.Alive()?.Color = Color.White;
        foreach (var option in (ReadOnlySpan<UIButton?>)[btn_bufenshui, btn_quanbushui, btn_quanbuyanshui])
            option.Alive()?.Interactable = true;
    }

    protected void WireMenu()
    {
        BtnFunc(btn_chosse, showbg);
        BtnFunc(btn_bufenshui, bufenshui);
        BtnFunc(btn_quanbushui, quanbushui);
        BtnFunc(btn_quanbuyanshui, yanshui);
    }
}
