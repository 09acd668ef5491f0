namespace Tavro.App;

/// <summary>
/// Alloys: the learner picks one of three things made of an alloy and builds its material from the metals in it,
/// until all three are done.
/// </summary>
public class changJianDeJinShuCaiLiaoController : ChemistryCharacterBase
{
    /// <summary>The material being put together.</summary>
    public enum ChooseType
    {
        t_1 = 0,
        t_2 = 1,
        t_3 = 2,
    }

    /// <summary>The seconds a piece takes to settle into its slot.</summary>
    public const float SettleSeconds = 0.1f;

    /// <summary>The pause after a finished material's narration before the next choice, or the result.</summary>
    public const float BackToChoice = 2,
        ToResult = 1;

    /// <summary>The App text that asks for another thing once the choice is back; the last one made is not followed by it.</summary>
    public const int TextNextThing = 7;

    /// <summary>
    /// Where the hint towards the pieces stands from the chosen material's first piece: between it and the next, in
    /// front, so that it points at the material's own metals and covers no symbol.
    /// </summary>
    public static readonly Vector3 HintFromFirstPiece = new(0.0375f, 0, -0.012f);

    // The stages of Introduce and of the six Concept steps.
    // csharpier-ignore-start
    public SceneObject? anim1, anim2, anim3, anim4, anim5, anim6, anim7;
    // csharpier-ignore-end

    public SceneObject? app;

    /// <summary>The three things to choose from, and their models "1" to "3".</summary>
    public SceneObject? clicks;

    public ClickModel?[] cm = [];

    /// <summary>The metal pieces, named by their symbols in lower case.</summary>
    public SceneObject? drag;

    public ChemistryDragItemByTrigger?[] triggers = [];

    /// <summary>The three materials' boards and their slots.</summary>
    public SceneObject? m1,
        m2,
        m3;

    public SceneNode?[] m1_match = [],
        m2_match = [],
        m3_match = [];

    /// <summary>Hints: towards the things, and towards the pieces.</summary>
    public SceneObject? shou1,
        shou2;

    private ChooseType _ChooseType = ChooseType.t_1;
    private int _Index;
    private readonly string[] _Match = ["1", "2", "3"];
    private readonly List<string> _Check = new(3);

    /// <summary>A material: its board, its metals, and the App texts on choosing it and on finishing it.</summary>
    private (SceneObject? Board, SceneNode?[] Slots, string[] Pieces, int Chosen, int Finished) Material(
        ChooseType type
    ) =>
        type switch
        {
            ChooseType.t_1 => (m1, m1_match, ["fe", "cr", "ni"], 1, 2),
            ChooseType.t_2 => (m2, m2_match, ["au", "ag", "cu"], 3, 4),
            _ => (m3, m3_match, ["cu", "zn"], 5, 6),
        };

    public override void InitCharacter()
    {
        StopRoutines();
        DOKill(m_Character);
        SetObjsActive([anim1, anim2, anim3, anim4, anim5, anim6, anim7, app], false);
    }

    public override void ClickIntroduce()
    {
        InitCharacter();
        anim1.Show();
        DOShowCharacterOriginal(isKill: false);
    }

    public override void ClickConcept()
    {
        InitCharacter();
        anim2.Show();
        DOShowCharacterOriginal(0, isKill: false);
    }

    public override void ClickApp()
    {
        InitCharacter();
        _Check.Clear();
        ToChoice();
    }

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.App)
            ClickApp();
        else if (state == BtnState.Concept && progress is >= 0 and <= 5)
            CommonProgress(Stage(progress - 1), Stage(progress), isScale: false);
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Introduce)
            ClickIntroduce();
        else if (state == BtnState.Concept && progress is >= 0 and <= 4)
            CommonProgress(Stage(progress + 1), Stage(progress), isScale: false);
        else if (state == BtnState.Concept && progress == 5)
        {
            // Back from the App: nothing of it stays.
            InitCharacter();
            anim7.Show();
            DOShowCharacterOriginal(0, isKill: false);
        }
    }

    protected override void OnStart()
    {
        foreach (var model in cm)
            model?.onClickModel.Add(Choose);
        foreach (var piece in triggers)
        {
            if (piece is null)
                continue;
            piece.OnStart(triggers);
            piece.onDragStart.Add(_ => shou2.Hide());
            piece.onMatchObjFailure.Add(_ => Refuse());
            piece.onMatchSuccess.Add(Place);
        }
    }

    /// <summary>The tip that tells a metal dropped on a board it is no part of.</summary>
    private const int TipNotInThisAlloy = 0;

    /// <summary>A metal put on a board it is no part of goes back, and the learner is told why.</summary>
    private void Refuse()
    {
        PlayCharacterEffectMusic("Error");
        OpenUIView(UIPanelName.TipPanel, TipNotInThisAlloy, true);
    }

    /// <summary>A thing has been clicked: its board comes up, and its metals can be dragged onto it.</summary>
    private void Choose(string name)
    {
        if (!_Check.Contains(name))
            _Check.Add(name);
        if (name is "1" or "2" or "3")
        {
            _ChooseType = (ChooseType)(int.Parse(name) - 1);
            var material = Material(_ChooseType);
            material.Board.Show();
            foreach (var piece in triggers)
                if (piece is not null && material.Pieces.Contains(piece.Name))
                    piece.matchs = [.. _Match];
            SwitchAppTxt(material.Chosen);
            var first = Array.Find(triggers, each => each.Exists() && each!.Name == material.Pieces[0]);
            if (first is not null && shou2.Exists())
                shou2!.Node.LocalPosition = first.Node.LocalPosition + HintFromFirstPiece;
        }
        drag.Show();
        shou2.Show();
        shou1.Hide();
        clicks.Hide();
        DOShowCharacterOriginal(isKill: false);
    }

    /// <summary>A piece has been let go over a free slot of the board.</summary>
    private void Place(string piece, string slot)
    {
        PlayCharacterEffectMusic("Correct");
        var material = Material(_ChooseType);
        var item = Array.Find(triggers, each => each.Exists() && each!.Name == piece);
        var place = Array.Find(material.Slots, each => each.Exists() && each!.Name == slot);
        if (item is null || place is null)
            return;
        DOLocalRotate(item.Node, place.LocalAngles, SettleSeconds, mode: TurnMode.Shortest);
        DOLocalMove(item.Node, place.LocalPosition, SettleSeconds)
            ?.Then(() =>
            {
                _Index++;
                SetObjActive(place.SceneObject, false);
                if (_Index < material.Pieces.Length)
                    return;
                foreach (var each in triggers)
                    each?.DisableDrag();
                SwitchAppTxt(material.Finished);
                StartRoutine(S(GetAudioClipLength("App" + material.Finished)));
            });
    }

    private IEnumerator<Wait> S(float time)
    {
        if (_Check.Count >= 3)
        {
            yield return Wait.Seconds(time + ToResult);
            OpenUIView(UIPanelName.ShowPanel);
            yield break;
        }
        yield return Wait.Seconds(time + BackToChoice);
        ToChoice();
        SwitchAppTxt(TextNextThing);
    }

    /// <summary>The three things are offered, every board is empty and every piece back at its start.</summary>
    private void ToChoice()
    {
        _Index = 0;
        app.Show();
        clicks.Show();
        shou1.Show();
        SetObjsActive([shou2, m1, m2, m3, drag], false);
        // The things already made say so.
        foreach (var model in cm)
            if (model.Exists())
                SetObjActive(model!.Node.Child("made")?.SceneObject, _Check.Contains(model.Name));
        foreach (var slot in m1_match.Concat(m2_match).Concat(m3_match))
            SetObjActive(slot?.SceneObject, true);
        foreach (var piece in triggers)
        {
            if (piece is null)
                continue;
            piece.matchs = [];
            piece.Init();
        }
        DOShowCharacterOriginal(isKill: false);
    }

    private SceneObject? Stage(int progress) =>
        progress switch
        {
            -1 => anim1,
            0 => anim2,
            1 => anim3,
            2 => anim4,
            3 => anim5,
            4 => anim6,
            5 => anim7,
            _ => null,
        };
}
