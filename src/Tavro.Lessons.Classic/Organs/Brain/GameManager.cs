namespace Tavro.Classic;

/// <summary>
/// The memory game: twenty cards, ten pairs, dealt face down in a random order. Two cards are turned at a time, and a
/// matching pair stays found. All ten pairs within the minute win; otherwise the game is lost.
/// </summary>
public class GameManager : ScriptComponent
{
    public const int winCardCouples = 10;
    private const int Seconds = 60;
    private const float MatchPause = 0.5f;

    [RunState]
    public int curCardCouples;

    [RunState]
    public bool canPlayerClick = true;

    [RunState]
    public int TimeCutDown = Seconds;

    [RunState]
    public bool exitFlag;

    public Sprite? BackSprite;
    public Sprite[] FrontSprites = [];
    public Sprite[] SuccessSprites = [];

    /// <summary>The card that is copied for each deal.</summary>
    public SceneObject? CardPre;

    /// <summary>Where the cards lie, in the order of the deal.</summary>
    public SceneNode? CardsView;

    [RunState]
    public List<SceneObject> CardObjs = [];

    [RunState]
    public List<Card> FaceCards = [];

    public UIText? timeText;

    /// <summary>The pairs found, out of ten.</summary>
    [MayBeUnset]
    public UIText? scoreText;

    public SceneObject? dialog,
        victoryImg,
        failImg;

    [RunState]
    public SceneObject? commonAudioManager;

    public Sound? clickClip,
        xiaochuClip,
        winClip,
        faileClip;

    /// <summary>Deals a new game and starts the clock.</summary>
    public void RePlay()
    {
        StopRoutines();
        exitFlag = true;
        if (CardsView is not null)
            foreach (var card in CardsView.Children)
                card.SceneObject.Discard();
        dataInit();
        exitFlag = false;
        StartRoutine(TimeDown);
    }

    /// <summary>Stops the game as its panel is left.</summary>
    public void back()
    {
        StopRoutines();
        exitFlag = true;
    }

    public void dataInit()
    {
        canPlayerClick = true;
        TimeCutDown = Seconds;
        curCardCouples = 0;
        CardObjs.Clear();
        FaceCards.Clear();
        ShowScore();
        dialog.Hide();
        if (CardPre is null || CardsView is null)
            return;
        for (var id = 0; id < winCardCouples; id++)
        {
            for (var twice = 0; twice < 2; twice++)
            {
                var copy = CardPre.Copy(CardsView);
                copy.Active = true;
                if (copy.Get<Card>() is not { } card)
                    continue;
                card.InitCard(id, FrontSprites.At(id), BackSprite, SuccessSprites.At(id));
                card.cardBtn?.Clicked.Add(() => CardOnClick(card));
                CardObjs.Add(copy);
            }
        }
        while (CardObjs.Count > 0)
        {
            var index = Chance.Between(0, CardObjs.Count);
            var node = CardObjs[index].Node;
            node.MoveUnder(CardsView, keepWorldPose: false);
            node.SiblingIndex = int.MaxValue;
            node.LocalPosition = Vector3.Zero;
            node.LocalScale = Vector3.One;
            CardObjs.RemoveAt(index);
        }
    }

    public void CardOnClick(Card card)
    {
        if (!canPlayerClick)
            return;
        Sound(clickClip);
        card.SetFanPai();
        FaceCards.Add(card);
        if (FaceCards.Count == 3)
        {
            FaceCards[0].SetRecover();
            FaceCards[1].SetRecover();
            FaceCards.RemoveRange(0, 2);
        }
        else if (FaceCards.Count == 2)
            StartRoutine(JugdeTwoCards);
    }

    /// <summary>A pair stays found; two different cards stay face up until the next card is turned.</summary>
    public IEnumerator<Wait> JugdeTwoCards()
    {
        if (FaceCards is not [var first, var second] || first.ID != second.ID)
            yield break;
        canPlayerClick = false;
        yield return Wait.Seconds(MatchPause);
        Sound(xiaochuClip);
        first.SetSuccess();
        second.SetSuccess();
        curCardCouples++;
        ShowScore();
        if (curCardCouples == winCardCouples)
        {
            Sound(winClip);
            ShowResult(won: true);
            StopRoutines();
            exitFlag = true;
        }
        FaceCards.Clear();
        canPlayerClick = true;
    }

    public IEnumerator<Wait> TimeDown()
    {
        ShowTime();
        while (!exitFlag)
        {
            yield return Wait.Seconds(1);
            TimeCutDown--;
            ShowTime();
            if (TimeCutDown < 1)
            {
                // A pair that was being found as time ran out does not count, and the lost game takes no more clicks.
                StopRoutine(JugdeTwoCards);
                canPlayerClick = false;
                ShowResult(won: false);
                Sound(faileClip);
                yield break;
            }
        }
    }

    protected override void OnFirstFrame() => commonAudioManager = Scene.Find("CommonAudioManager");

    private void ShowResult(bool won)
    {
        dialog.Show();
        victoryImg?.Active = won;
        failImg?.Active = !won;
    }

    private void ShowTime() => timeText?.Text = $"{TimeCutDown}s";

    private void ShowScore() => scoreText?.Text = $"{curCardCouples}/{winCardCouples}";

    private void Sound(Sound? clip) => commonAudioManager.Tell("PlayOneShoot", clip);
}
