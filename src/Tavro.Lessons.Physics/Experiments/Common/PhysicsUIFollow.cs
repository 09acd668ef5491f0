namespace Tavro.MSIC;

/// <summary>A label of an experiment that follows its node.</summary>
public class PhysicsUIFollow : UIFollow;
