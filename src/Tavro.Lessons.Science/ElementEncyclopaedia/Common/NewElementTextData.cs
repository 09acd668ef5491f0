namespace Tavro.App;

/// <summary>The texts and data of one encyclopaedia entry. A tab has as many steps as texts.</summary>
public class NewElementTextData : MgrSingletonBase<NewElementTextData>
{
    // csharpier-ignore-start
    [SceneField] private string _RongDian = "";
    [SceneField] private string _FeiDian = "";
    [SceneField] private string _MiDu = "";
    [SceneField] private string _BanJing = "";
    [SceneField] private string _ElementTxt = "";
    [SceneField] private NewElementPieData?[] _PieData = [];
    [SceneField] private string[] _MainBtnArr = ["引导", "发现", "信息", "原子", "含量", "应用", "交互"];
    [SceneField] private string[] _S0 = [];
    [SceneField] private string[] _S0_1 = [];
    [SceneField] private string[] _S1 = [];
    [SceneField] private string[] _S2 = [];
    [SceneField] private string[] _S3 = [];
    [SceneField] private string[] _S4 = [];
    [SceneField] private string[] _S5 = [];
    [SceneField] private string[] _S6 = [];
    [SceneField] private string[] _TipDetailTxtArr = [];
    // csharpier-ignore-end

    /// <summary>The melting point.</summary>
    public string RongDian => _RongDian;

    /// <summary>The boiling point.</summary>
    public string FeiDian => _FeiDian;

    /// <summary>The density.</summary>
    public string MiDu => _MiDu;

    /// <summary>The atomic radius in picometres, without the unit.</summary>
    public string BanJing => _BanJing;

    /// <summary>The element's name on the pie chart.</summary>
    public string ElementTxt => _ElementTxt;

    /// <summary>One entry for each step of the abundance tab.</summary>
    public NewElementPieData?[] PieData => _PieData;

    /// <summary>The captions of the tabs.</summary>
    public string[] MainBtnArr => _MainBtnArr;
    public string[] S0 => _S0;

    /// <summary>Further texts of the lead-in, which the lesson asks for. They are no steps.</summary>
    public string[] S0_1 => _S0_1;
    public string[] S1 => _S1;
    public string[] S2 => _S2;
    public string[] S3 => _S3;
    public string[] S4 => _S4;
    public string[] S5 => _S5;
    public string[] S6 => _S6;
    public string[] TipDetailTxtArr => _TipDetailTxtArr;

    /// <summary>The step of the atom tab that zooms in on the nucleus, when the tab has that many.</summary>
    public static int NucleusStep(int steps) => steps > 4 ? 3 : 2;

    public string[] TextsOf(NewElementBtnState tab) => new[] { S0, S1, S2, S3, S4, S5, S6 }.At((int)tab) ?? [];

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var texts in new[] { S0, S0_1, S1, S2, S3, S4, S5, S6 })
            ScienceTextData.SetStrArrFirstLineAndReplaceEmpty(texts);
        ScienceTextData.SetStrArrReplaceEmpty(TipDetailTxtArr);
    }
}
