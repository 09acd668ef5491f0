namespace Tavro.App;

/// <summary>
/// Lines of a cuboid: the learner picks two of the cuboid's eight vertices, and the segment between them is named and
/// shown: an edge, a face diagonal or a body diagonal. A third pick replaces the older of two. Body diagonals stay
/// shown, and once all four are found the exercise is won.
/// </summary>
public sealed class SpatialGeometryController : ObjectStepController
{
    private const int Vertices = 8;

    public SceneObject? anim0,
        anim1,
        anim2,
        anim3,
        anim4,
        anim5;

    public MIToggle? toggle;

    /// <summary>The vertices (dian), each named by its label, and their outlines.</summary>
    public SceneObject[] dian = [];

    public OutlineHighlight?[] dianE = [];

    /// <summary>The outlines of the cuboid's edges, each on the edge named by its two vertices.</summary>
    public OutlineHighlight?[] lengE = [];

    /// <summary>The face diagonals (mian) and the body diagonals (ti), named by their two vertices.</summary>
    public SceneObject[] mian = [],
        ti = [];

    private ElementPicker Picker => field ??= new(toggle, dian, dianE, Vertices);

    public int _Index => Picker.Index;

    public string _Current => Picker.Current;

    public IReadOnlyList<string> _Match => Picker.Match;

    protected override SceneObject?[] Displays => [anim0, anim1, anim2, anim3, anim4, anim5];

    protected override bool HasTags => true;

    protected override bool MovesToUnitScale => true;

    public void Sub() => Picker.Sub();

    public void Add() => Picker.Add();

    public void Hide() => Picker.Hide();

    public void QueDing()
    {
        HideSegments();
        var match = Picker.Match;
        if (match.Contains(_Current))
        {
            toggle?.ActiveConfirm();
            match.Remove(_Current);
            Tip("取消了顶点" + "<i>" + _Current + "</i>");
            return;
        }
        toggle?.ActiveCancel();
        Tip("选中了顶点" + "<i>" + _Current + "</i>");
        if (match.Count < 2)
            match.Add(_Current);
        else
        {
            match.RemoveAt(0);
            match.Add(_Current);
            Hide();
            dian.At(_Index).Show();
        }
        if (match.Count < 2)
            return;
        var (first, second) = (match[0], match[1]);
        var segment = "<i>" + first + "</i>" + "<i>" + second + "</i>";
        if (Leng(first, second) is { } edge)
        {
            edge.SceneObject.Show();
            edge.Enabled = true;
            Tip(segment + " 是长方体的一条棱");
        }
        else if (MianOrTi(ti, first, second) is { } body)
        {
            body.Show();
            if (IsTi())
            {
                MarkWon();
                Tip("长方体一共有4条体对角线");
            }
            else
                Tip(segment + " 是长方体的一条体对角线");
        }
        else if (MianOrTi(mian, first, second) is { } face)
        {
            face.Show();
            Tip(segment + " 是长方体的一条面对角线");
        }
    }

    /// <summary>The outline of the edge between the two vertices, named either way round.</summary>
    public OutlineHighlight? Leng(string first, string second) =>
        Array.Find(lengE, edge => edge?.SceneObject.Name == first + second || edge?.SceneObject.Name == second + first);

    /// <summary>The diagonal among these between the two vertices, named either way round.</summary>
    public static SceneObject? MianOrTi(SceneObject[] objects, string first, string second) =>
        Array.Find(objects, line => line.Name == first + second || line.Name == second + first);

    /// <summary>Whether every body diagonal is shown.</summary>
    public bool IsTi() => Array.TrueForAll(ti, line => line.Active);

    protected override void OnStart()
    {
        base.OnStart();
        toggle?.onSubHandler.Add(Sub);
        toggle?.onAddHandler.Add(Add);
        toggle?.onConfirmHandler.Add(QueDing);
        toggle?.onCancelHandler.Add(QueDing);
        HideAll();
    }

    protected override void HideDisplays()
    {
        base.HideDisplays();
        HideAll();
    }

    protected override void App()
    {
        app.Show();
        Picker.Reset();
    }

    private void HideSegments()
    {
        foreach (var edge in lengE)
        {
            edge?.Enabled = false;
            edge?.SceneObject.Hide();
        }
        foreach (var line in mian)
            line.Hide();
    }

    private void HideAll()
    {
        HideSegments();
        Picker.HideAll();
        foreach (var line in ti)
            line.Hide();
    }
}
