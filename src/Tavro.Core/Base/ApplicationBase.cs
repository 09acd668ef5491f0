namespace Tavro.Core;

/// <summary>The base of small drop-in components and widgets: they send messages and listen to none.</summary>
public abstract class ApplicationBase : ModuleBase;
