namespace Tavro.App;

/// <summary>
/// Blanks judged together against a key of exact texts: no trimming, no reading of numbers. The set is judged only
/// once every required blank holds something; the others may be left empty where their key allows it.
/// </summary>
public sealed class TypedKey(UIInput?[] blanks, string[][] accepted, bool[] required)
{
    /// <summary>Null while a required blank is empty; else whether every blank holds a text of its key.</summary>
    public bool? Judge()
    {
        for (var i = 0; i < blanks.Length; i++)
            if (required[i] && string.IsNullOrEmpty(blanks[i]?.Text))
                return null;
        for (var i = 0; i < blanks.Length; i++)
            if (!accepted[i].Contains(blanks[i]?.Text ?? ""))
                return false;
        return true;
    }

    public void Clear()
    {
        foreach (var blank in blanks)
            blank?.Text = "";
    }

    /// <summary>Calls the action whenever the editing of any blank ends.</summary>
    public void OnEdited(Action action)
    {
        foreach (var blank in blanks)
            blank?.EditEnded.Add(_ => action());
    }
}
