using Tavro.App;

namespace Tavro.MSIC;

/// <summary>An operate panel whose controls the experiment wires itself.</summary>
public class ddOperatePanel : PhysicsUIBase;
