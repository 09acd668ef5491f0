namespace Tavro.App;

/// <summary>A journey through China: the learner links pairs on four boards in turn, and then sees them all again.</summary>
public class ZhongguoxingController : GeographyCommonCharacterController
{
    private const float BoardPauseSeconds = 3;
    private const float ReviewSeconds = 10;
    private const int TextAllMapsDone = 1;

    /// <summary>The boards.</summary>
    public SceneObject? a1;
    public SceneObject? a2;
    public SceneObject? a3;
    public SceneObject? a4;

    /// <summary>Each board's lines; a line's name holds the names of the two items that it joins.</summary>
    public SceneObject?[] lines1 = [];
    public SceneObject?[] lines2 = [];
    public SceneObject?[] lines3 = [];
    public SceneObject?[] lines4 = [];

    /// <summary>Each board's items.</summary>
    public ClickModel?[] cm1 = [];
    public ClickModel?[] cm2 = [];
    public ClickModel?[] cm3 = [];
    public ClickModel?[] cm4 = [];

    /// <summary>The items' outlines, each on an object named like its item.</summary>
    public OutlineHighlight?[] hs1 = [];
    public OutlineHighlight?[] hs2 = [];
    public OutlineHighlight?[] hs3 = [];
    public OutlineHighlight?[] hs4 = [];

    private Board[] Boards =>
        field ??= [
            new(a1, cm1, new PickAndLink(hs1, lines1), lines1.Length),
            new(a2, cm2, new PickAndLink(hs2, lines2), lines2.Length),
            new(a3, cm3, new PickAndLink(hs3, lines3), lines3.Length),
            new(a4, cm4, new PickAndLink(hs4, lines4), lines4.Length),
        ];

    public override void Init()
    {
        StopRoutines();
        app.Hide();
    }

    public override void ClickApp()
    {
        app.Show();
        ShowOnly(0);
        foreach (var board in Boards)
        {
            board.Pairs.Reset();
            foreach (var item in board.Items)
                item?.EnableClick();
        }
    }

    public void OnClick1(string s) => Pick(0, s);

    public void OnClick2(string s) => Pick(1, s);

    public void OnClick3(string s) => Pick(2, s);

    public void OnClick4(string s) => Pick(3, s);

    protected override void OnFirstFrame()
    {
        Action<string>[] handlers = [OnClick1, OnClick2, OnClick3, OnClick4];
        foreach (var (board, handler) in Boards.Zip(handlers))
        foreach (var item in board.Items)
            item?.onClickModel.Add(handler);
    }

    private void Pick(int index, string item)
    {
        var board = Boards[index];
        if (!JudgeLink(board.Pairs, item, board.Items, board.LineCount))
            return;
        if (index < Boards.Length - 1)
        {
            StartRoutine(S(index));
            return;
        }
        // The journey has no other ending, so the caption tells the learner that it is over.
        SwitchAppTxt(TextAllMapsDone);
        MarkWon();
        StartRoutine(SS());
    }

    /// <summary>Moves on from a finished board.</summary>
    private IEnumerator<Wait> S(int i)
    {
        yield return Wait.Seconds(BoardPauseSeconds);
        ShowOnly(i + 1);
    }

    /// <summary>Shows the finished boards in turn, the last for twice as long.</summary>
    private IEnumerator<Wait> SS()
    {
        while (true)
        {
            yield return Wait.Seconds(ReviewSeconds);
            for (var index = 0; index < Boards.Length; index++)
            {
                ShowOnly(index);
                yield return Wait.Seconds(ReviewSeconds);
            }
        }
    }

    private void ShowOnly(int shown)
    {
        for (var index = 0; index < Boards.Length; index++)
            Boards[index].Root?.Active = index == shown;
    }

    private sealed record Board(SceneObject? Root, ClickModel?[] Items, PickAndLink Pairs, int LineCount);
}
