namespace Tavro.App;

/// <summary>
/// A pair of page buttons of a lesson's own view, for pages that the lesson turns as it turns its concept pages: each
/// press tells the lesson the new page, as the main panel's do. After the last page comes the first again. "leftBtn"
/// and "rightBtn" are the buttons and "ProgressTxt" the page counter.
/// </summary>
public class PageButtons : ApplicationBase
{
    /// <summary>How many pages there are; with none, as many as the lesson's concept texts.</summary>
    public int pages;

    private UIButton? _left;
    private UIButton? _right;
    private UIText? _counter;

    public int Page { get; private set; }

    private int Count => pages > 0 ? pages : Math.Max(1, ScienceTextData.Instance?.ConceptStrArr.Length ?? 1);

    public void Next() => Turn(Page + 1 < Count ? Page + 1 : 0, CommonCharacterEvent.ClickBtnRight);

    public void Previous()
    {
        if (Page > 0)
            Turn(Page - 1, CommonCharacterEvent.ClickBtnLeft);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        Page = 0;
        Show();
    }

    protected override void OnFirstFrame()
    {
        _left = GetAssignChildT<UIButton>("leftBtn");
        _right = GetAssignChildT<UIButton>("rightBtn");
        _counter = Node.Descendant("ProgressTxt")?.Get<UIText>();
        _left?.Clicked.Add(Previous);
        _right?.Clicked.Add(Next);
        Show();
    }

    private void Turn(int page, CommonCharacterEvent message)
    {
        Page = page;
        Show();
        SendIntMsg(message, page);
    }

    private void Show()
    {
        _left.Alive()?.Interactable = Page > 0;
        _counter?.Text = $"{Page + 1}/{Count}";
    }
}
