namespace Tavro.App;

/// <summary>An encyclopaedia entry: the model's children are the tabs, their children the steps, and one shows at a time.</summary>
public class NewElementCommonCharacterController : NewElementCharacterBase
{
    private const float NucleusDelay = 6;
    private const float NucleusSeconds = 2;
    private const float NucleusScale = 10;

    protected NewElementBtnState _BtnState;

    /// <summary>The nucleus, which grows out of the atom.</summary>
    protected SceneNode? m_ZZTran;

    /// <summary>The whole atom, which gives way to its nucleus.</summary>
    protected SceneNode? m_YDTran;

    /// <summary>The tab nodes.</summary>
    protected SceneNode[] m_StepTransArr = [];

    /// <summary>The step nodes of each tab.</summary>
    protected Dictionary<int, SceneNode[]> m_StepTransDict = [];

    public override void HandleProgress(NewElementBtnState btnState, int progress)
    {
        _BtnState = btnState;
        DOKill(m_Character);
        DOKill(m_ZZTran);
        InitCharacter();

        if ((int)btnState < m_StepTransArr.Length)
            ShowOnly(m_StepTransArr, (int)btnState);
        if (btnState != NewElementBtnState.S6 && m_StepTransDict.TryGetValue((int)btnState, out var steps))
        {
            ShowOnly(steps, progress);
            if (btnState == NewElementBtnState.S3 && progress == NewElementTextData.NucleusStep(steps.Length))
                ZoomInOnNucleus();
        }
        DOShowCharacterOriginal()?.Then(btnState == NewElementBtnState.S6 ? ClickApp : ClickConcept);
    }

    protected override void OnStart()
    {
        m_StepTransArr = GetLinealChild(m_Character) ?? [];
        m_StepTransDict = m_StepTransArr.Index().ToDictionary(tab => tab.Index, tab => GetLinealChild(tab.Item) ?? []);

        var atomSteps = m_StepTransDict.GetValueOrDefault((int)NewElementBtnState.S3, []);
        var zoom = atomSteps.At(NewElementTextData.NucleusStep(atomSteps.Length));
        (m_ZZTran, m_YDTran) = (zoom?.Child("ZZ"), zoom?.Child("YD"));
    }

    private static void ShowOnly(SceneNode[] nodes, int index)
    {
        // Hiding the chosen one too starts its clips again.
        foreach (var node in nodes)
            node.Hide();
        nodes.At(index).Show();
    }

    private void ZoomInOnNucleus()
    {
        m_YDTran.Show();
        m_ZZTran.Hide()?.LocalScale = Vector3.One;
        m_ZZTran
            ?.TweenScale(NucleusScale, NucleusSeconds)
            .After(NucleusDelay)
            .AtStart(() =>
            {
                m_YDTran.Hide();
                m_ZZTran.Show();
                SendMsg(CommonUIEvent.ShowTipImg);
            });
    }
}
