namespace Tavro.App;

/// <summary>How much of something the element makes up.</summary>
public class NewElementPieData
{
    /// <summary>Per cent; 0 or less for a trace.</summary>
    public float elementContent;
    public string titleTxt = "";
}
