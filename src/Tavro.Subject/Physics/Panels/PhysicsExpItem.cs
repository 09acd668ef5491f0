namespace Tavro.App;

/// <summary>One row of a lab report. Its title is always there; the rest appears once the experiment is done.</summary>
public class PhysicsExpItem : ApplicationBase
{
    private PhysicsExpRowData _data = new();

    public bool IsDone { get; private set; }

    public void SetData(PhysicsExpRowData data)
    {
        _data = data;
        Init();
    }

    public void Init() => Show(done: false);

    public void Finish() => Show(done: true);

    public void SetNumber(int number) => Write("NumberTxt", $"{number}");

    private void Show(bool done)
    {
        IsDone = done;
        Write("NameTxt", _data.title);
        Write("PhenomenonTxt", done ? _data.phenomenon : "");
        Write("ConclusionTxt", done ? _data.conclusion : "");
    }

    private void Write(string cell, string text) => GetAssignChildT<UIText>(cell)?.Text = text;
}
