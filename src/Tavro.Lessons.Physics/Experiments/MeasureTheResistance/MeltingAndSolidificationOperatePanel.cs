using Tavro.App;

namespace Tavro.MSIC;

/// <summary>The operate panel for melting and solidification, whose controls the experiment wires itself.</summary>
public class MeltingAndSolidificationOperatePanel : PhysicsUIBase;
