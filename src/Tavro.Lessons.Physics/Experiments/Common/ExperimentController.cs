using Tavro.App;

namespace Tavro.MSIC;

/// <summary>An experiment that is demonstrated in narrated clips and then done by the learner. Any step may follow any other.</summary>
public abstract class ExperimentController : PhysicsEXPCharacterBase
{
    /// <summary>The animated object. Clip callbacks are bound on the model root, so the two share one player.</summary>
    public SceneNode? anim;

    public override void ClickBtnRight(BtnState state, int progress)
    {
        if (state == BtnState.Concept)
            ShowConceptStep(progress);
        else if (state == BtnState.App)
            ClickApp();
    }

    public override void ClickBtnLeft(BtnState state, int progress)
    {
        if (state == BtnState.Concept)
            ShowConceptStep(progress);
        else if (state == BtnState.Introduce)
            ClickIntroduce();
    }

    protected internal static void BtnFunc(UIButton? button, Action action) => button.AddListener(action);

    /// <summary>Switches the node's follow label on or off.</summary>
    protected internal static void OpenScript(SceneNode? node, bool isOn) =>
        node.Alive()?.Get<UIFollow>()?.Enabled = isOn;

    protected internal static void OpenScript(IEnumerable<SceneNode?> nodes, bool isOn)
    {
        foreach (var node in nodes)
            OpenScript(node, isOn);
    }

    /// <summary>Draws the nodes' own meshes or not, leaving their children as they are.</summary>
    protected internal static void OpenMesh(IEnumerable<SceneNode?> nodes, bool isOn)
    {
        foreach (var node in nodes)
            node.Alive()?.Get<MeshView>()?.Enabled = isOn;
    }

    /// <summary>The label of an option that may not be chosen now.</summary>
    protected internal static readonly Color Unavailable = new(0.67f, 0.67f, 0.67f, 1);

    /// <summary>
    /// Marks one option of a menu as chosen: it can no longer be pressed, its mark shows and its label greys, while the
    /// others are offered again. A choice outside the menu, such as -1, offers them all.
    /// </summary>
    protected internal static void ChooseOption(int chosen, UIButton?[] options, SceneNode?[] marks, UIText?[] labels)
    {
        for (var i = 0; i < options.Length; i++)
            options[i].Alive()?.Interactable = i != chosen;
        for (var i = 0; i < marks.Length; i++)
            marks[i].Alive()?.SceneObject.Active = i == chosen;
        for (var i = 0; i < labels.Length; i++)
            labels[i].Alive()?.Color = i == chosen ? Unavailable : Color.White;
    }

    /// <summary>Outlines the node, or stops.</summary>
    protected internal static void Highlight(SceneNode? node, bool isOn) =>
        node.Alive()?.FirstBelow<OutlineHighlight>()?.Highlighted = isOn;

    protected internal static void Highlight(IEnumerable<SceneNode?> nodes, bool isOn)
    {
        foreach (var node in nodes)
            Highlight(node, isOn);
    }

    protected abstract void ShowConceptStep(int step);

    /// <summary>Plays a clip of the animated object: over the narration if the rule takes it, else at the given speed.</summary>
    protected void playAnima(string name, float speed, NarrationFit fit = NarrationFit.None) =>
        PlayOn(anim, name, speed, fit);

    /// <summary>
    /// Plays a clip of the node's player: stretched over the narration now set when the rule takes that narration,
    /// else at the given speed. Nothing without a player.
    /// </summary>
    protected internal static void PlayOn(SceneNode? node, string name, float speed, NarrationFit fit)
    {
        if (node.Alive()?.Get<ClipPlayer>() is not { } player)
            return;
        if (CurrentUIClip is { Length: > 0 } narration && fit.Takes(narration.Name))
            speed = GetAnimLength(player, name) / narration.Length;
        PlayAnim(player, name, speed);
    }

    /// <summary>Replaces the model with its loose parts and their slots.</summary>
    protected void StartAssembly()
    {
        InitCharacter();
        SetObjActive(m_Character, false);
        SetObjsActive([m_Drag, m_Replace], true);
    }

    protected override void Destroy() => RemoveAnimAllEvent();
}
