namespace Tavro.App;

/// <summary>Molybdenum: its labels name the metal and its ore as the lesson opens.</summary>
public class NewEleMoCtrl : NewElementLabelledController;
