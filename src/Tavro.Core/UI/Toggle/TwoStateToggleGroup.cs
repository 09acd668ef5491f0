namespace Tavro.Core;

/// <summary>Switches its other members off when one is switched on.</summary>
public abstract class TwoStateToggleGroup : Component
{
    /// <summary>The selected toggle cannot be clicked off.</summary>
    public bool isMustCheck;

    /// <summary>The selected toggle, remembered only with <see cref="isMustCheck"/>.</summary>
    [RunState]
    public TwoStateToggle? toggle;

    [RunState]
    public List<TwoStateToggle> toggles = [];

    public void AddToggle(TwoStateToggle member)
    {
        if (isMustCheck && member.IsOn)
            toggle = member;
        toggles.AddT(member);
    }

    public void RmoveToggle(TwoStateToggle member) => toggles.RemoveT(member);

    /// <summary>Switches off every enabled member but that one.</summary>
    public void SetOff(TwoStateToggle selected)
    {
        if (isMustCheck)
            toggle = selected;

        // By index: a handler may show a member, which joins the group then.
        for (var i = 0; i < toggles.Count; i++)
            if (toggles[i] != selected)
                toggles[i].IsOn = false;
    }
}
