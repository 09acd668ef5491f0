namespace Tavro.App;

/// <summary>The periodic table: its labels name the parts of the table as the lesson opens.</summary>
public class zqbCtrl : NewElementLabelledController;
