namespace Tavro.Engine.SceneFiles;

/// <summary>A compiled expression. It gives null for "nothing".</summary>
internal delegate Datum? Formula(Scope scope, Place place);
