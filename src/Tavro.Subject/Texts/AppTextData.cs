namespace Tavro.App;

/// <summary>The caption of one step.</summary>
public class AppTextData
{
    /// <summary>The heading over the caption, if it has one.</summary>
    public string titleTxt = "";

    public string detailTxt = "";
}
