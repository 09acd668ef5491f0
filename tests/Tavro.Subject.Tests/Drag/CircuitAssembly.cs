using Tavro.App;

namespace Tavro.Subject.Tests;

/// <summary>The least that a lesson with an assembly does.</summary>
public sealed class CircuitAssembly : PhysicsEXPCharacterBase
{
    public override void ClickApp()
    {
        InitCharacter();
        SetObjsActive([m_Drag, m_Replace], true);
        SetObjActive(m_Character, false);
        ShowDrag();
    }
}
