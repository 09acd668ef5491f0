namespace Tavro.MSIC;

/// <summary>
/// A memory game: twenty cards, ten faces twice over, dealt face down; two turned at a time stay up when they match, and
/// all ten pairs must be found before the 90-second clock runs out. The result opens the pop-up: 0 won, 1 time up.
/// </summary>
public class DanaoOperatePanel : ScienceCaptionPanel
{
    public const float GameSeconds = 90;
    public const float PulseFrom = 10;
    public const int Pairs = 10;
    public const int WonTip = 0;
    public const int TimeUpTip = 1;
    public const string FlipSound = "S_翻动声音";
    public const string PairSound = "S_消除声音";
    public const string WonSound = "B_游戏成功";
    public const string LostSound = "B_游戏失败";

    /// <summary>The back of a card.</summary>
    public Sprite? normal;

    /// <summary>The ten faces.</summary>
    public Sprite[] shui = [];

    /// <summary>Each face as it looks once matched, named like the face with "_" after it.</summary>
    public Sprite[] shuiWan = [];

    /// <summary>The twenty cards, each an image with a button.</summary>
    public UIImage[] imgs = [];

    public UIText? timer;

    /// <summary>The clock's pulse over its last ten seconds.</summary>
    public AnimationEnlargeOrZoom? zoom;

    public bool _IsTimer;
    public int _Count;
    public float _Timer = GameSeconds;
    private readonly List<Sprite> _Sprite = new(2 * Pairs);
    private readonly List<ShowImg> _List = [];
    private readonly List<ShowImg> _Match = new(2);

    /// <summary>The cards, in the order of <see cref="imgs"/>.</summary>
    public IReadOnlyList<ShowImg> Cards => _List;

    public override void OpenPanel(params object[] args)
    {
        OpenPanelBase(args);
        ShowCaption(TextData?.AppStrArr, 0);
        StopUIEffectMusic();
        Deal();
    }

    /// <summary>A new game: the clock at 90 s, and the faces shuffled onto the cards face down.</summary>
    public void Deal()
    {
        (_IsTimer, _Count, _Timer) = (true, 0, GameSeconds);
        SetPulse(false);
        timer?.Text = $"{GameSeconds:0}s";
        _Match.Clear();
        _Sprite.Clear();
        _Sprite.AddRange(shui);
        _Sprite.AddRange(shui);
        foreach (var card in _List)
        {
            if (_Sprite.Count == 0)
            {
                card.Deal(null, null);
                continue;
            }
            var i = Chance.Between(0, _Sprite.Count);
            var face = _Sprite[i];
            _Sprite.RemoveAt(i);
            card.Deal(face, shuiWan.FirstOrDefault(done => done.Name == face.Name + "_"));
        }
    }

    /// <summary>A card has been turned face up. Once the clock has stopped, it counts for nothing.</summary>
    public void Report(ShowImg card)
    {
        if (!_IsTimer)
            return;
        _Match.Add(card);
        if (_Match.Count < 2)
            return;
        var (first, second) = (_Match[0], _Match[1]);
        if (first.Name == second.Name)
        {
            _Count++;
            first.ShowMatched();
            second.ShowMatched();
            PlayCharacterEffectMusic(PairSound);
            if (_Count > Pairs - 1)
            {
                End(won: true);
                return;
            }
        }
        else
        {
            first.TurnBack();
            second.TurnBack();
        }
        _Match.Clear();
    }

    protected override void OnFirstFrame()
    {
        _List.Clear();
        foreach (var image in imgs)
            _List.Add(new ShowImg(this, image, normal));
        base.OnFirstFrame();
    }

    protected override void OnEveryFrame()
    {
        base.OnEveryFrame();
        if (!_IsTimer)
            return;
        _Timer -= Clock.Delta;
        timer?.Text = $"{MathF.Round(Math.Max(_Timer, 0))}s";
        if (_Timer <= PulseFrom)
            SetPulse(true);
        if (_Timer <= 0)
            End(won: false);
    }

    private void End(bool won)
    {
        _IsTimer = false;
        SetPulse(false);
        PlayCharacterEffectMusic(won ? WonSound : LostSound);
        DisablePanel();
        OpenUIView(UIPanelName.PopPanel, won ? WonTip : TimeUpTip);
    }

    private void SetPulse(bool on)
    {
        if (zoom is null || zoom.Enabled == on)
            return;
        zoom.Enabled = on;
        if (on)
            zoom.ResetAndPlay();
        else
        {
            zoom.Stop();
            zoom.AnimReset();
        }
    }

    /// <summary>One card: its back, its face, its matched look, and the button that turns it.</summary>
    public sealed class ShowImg
    {
        public const float HalfTurnSeconds = 0.4f;
        private static readonly Vector3 EdgeOn = new(0, 90, 0);

        private readonly Sprite? _N;
        private Sprite? _S;
        private Sprite? _Wan;
        private readonly UIImage _Img;
        private readonly UIButton? _Btn;
        private readonly SceneNode _Tran;
        private readonly DanaoOperatePanel _Panel;

        public ShowImg(DanaoOperatePanel panel, UIImage image, Sprite? back)
        {
            (_Panel, _Img, _N, _Tran) = (panel, image, back, image.Node);
            _Btn = image.Get<UIButton>();
            _Btn?.Clicked.Add(Click);
        }

        /// <summary>The face's name: two cards match when theirs are equal.</summary>
        public string Name => _S?.Name ?? "";

        public bool IsFaceUp => _Img.Sprite != _N;

        public bool CanTurn => _Btn?.Interactable ?? false;

        /// <summary>Face down and ready, with a face of the new game.</summary>
        public void Deal(Sprite? face, Sprite? matched)
        {
            (_S, _Wan) = (face, matched);
            _Tran.KillTweens();
            _Tran.LocalAngles = Vector3.Zero;
            _Img.Sprite = _N;
            _Btn?.Interactable = face is not null;
        }

        /// <summary>Turned over by the learner: edge on, face up, flat again, and then it tells the panel.</summary>
        public void Click()
        {
            _Btn?.Interactable = false;
            PlayOtherEffectMusic(FlipSound);
            Turn(_S, () => _Panel.Report(this));
        }

        public void ShowMatched()
        {
            if (_Wan is not null)
                _Img.Sprite = _Wan;
            _Btn?.Interactable = false;
        }

        public void TurnBack() => Turn(_N, () => _Btn?.Interactable = true);

        private void Turn(Sprite? to, Action then)
        {
            _Tran.KillTweens();
            _Tran
                .TweenLocalAngles(EdgeOn, HalfTurnSeconds)
                .Then(() =>
                {
                    _Img.Sprite = to;
                    _Tran.TweenLocalAngles(Vector3.Zero, HalfTurnSeconds).Then(then);
                });
        }
    }
}
