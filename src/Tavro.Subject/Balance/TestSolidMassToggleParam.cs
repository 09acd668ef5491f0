namespace Tavro.App;

/// <summary>One change of a weight's toggle: the toggle, whether it is now on, and the name that holds its grams.</summary>
public sealed record TestSolidMassToggleParam(UIToggle toggle, bool change, string name);
