namespace Tavro.App;

/// <summary>An App in which a paged scroll view picks which one of several pictures shows: page k shows picture k.</summary>
public abstract class PagedPicturesController : GeographyCommonCharacterController
{
    /// <summary>The scroll view, whose movements are heard, and its pages, counted from 1.</summary>
    public UIScroll? sr;
    public ScrollViewEx? sr1;

    /// <summary>One picture for each page, in page order.</summary>
    public SceneObject?[] objs = [];

    public override void Init() => app.Hide();

    public override void ClickApp()
    {
        sr1?.SetPage(1);
        app.Show();
        ShowOnly(0);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        sr?.Moved.Add(_ => ShowOnly((sr1?.CurrentPage ?? 1) - 1));
    }

    private void ShowOnly(int index)
    {
        foreach (var each in objs)
            each.Hide();
        objs.At(index).Show();
    }
}
