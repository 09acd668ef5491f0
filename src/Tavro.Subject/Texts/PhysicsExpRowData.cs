namespace Tavro.App;

/// <summary>One row of a lab report: what was tried, what was seen and what follows from it.</summary>
public class PhysicsExpRowData
{
    public string title = "";
    public string phenomenon = "";
    public string conclusion = "";
}
