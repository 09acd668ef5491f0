namespace Tavro.App.Character;

/// <summary>A wheel of short texts, of which the learner turns one into the middle.</summary>
public class ChemistryItemCheck : ScriptComponent
{
    /// <summary>Lessons set their own <c>Snapped</c> and <c>DragBegan</c> on it.</summary>
    public RecycledList? mListView;

    /// <summary>The texts in wheel order. A lesson that replaces them calls <see cref="resetValue"/>.</summary>
    public string[] mitemArray = [];

    /// <summary>The English of each text in another language. They join the scene's <see cref="Glosses"/>, and show on a row's "Gloss".</summary>
    public Dictionary<string, string> glosses = [];

    private string mCurSelected = "";

    /// <summary>The text in the middle. After a reset it is empty until another row has come there.</summary>
    public string CurSelected => mCurSelected;

    /// <summary>A locked wheel does not turn.</summary>
    [RunState]
    public bool IsLocked
    {
        get => Get<UIScroll>() is { Enabled: false };
        set => Get<UIScroll>()?.Enabled = !value;
    }

    /// <summary>
    /// Starts over from the first text. The wheel still loops both ways, so that no empty row ever shows after the
    /// last text.
    /// </summary>
    public void resetValue()
    {
        mCurSelected = "";
        ShowTexts();
    }

    protected override void OnCreated()
    {
        Scene.System<Glosses>().Add(glosses);
        mListView?.NearestChanged = OnMonthSnapTargetChanged;
        ShowTexts();
    }

    private static UIText? TextOf(RecycledRow row, string name = "Text") => row.Node.Child(name).Text();

    private void ShowTexts()
    {
        mListView?.Show(mitemArray.Length, OnGetItemByIndexForMonth);
        mListView?.ReportNearest();
    }

    private void OnGetItemByIndexForMonth(RecycledRow row)
    {
        // The texts may have been replaced by fewer since the wheel counted them.
        var text = mitemArray.Length > 0 ? mitemArray[row.Index % mitemArray.Length] : "";
        TextOf(row)?.Text = text;
        if (TextOf(row, "Gloss") is not { } gloss)
            return;
        TextOf(row)?.ShowsGloss = false;
        gloss.Text = Scene.System<Glosses>().Of(text) ?? "";
    }

    private void OnMonthSnapTargetChanged(RecycledList listView, RecycledRow row) =>
        mCurSelected = TextOf(row)?.Text ?? "";
}
