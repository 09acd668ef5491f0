/*
 * Keeps a whole number that two child buttons step by one, and writes it to a text. The first
 * frame wires the buttons and calls Init, which takes the start number from initNum. Each step
 * stores the number, updates which buttons can be pressed, then raises its event with the new
 * number.
 */
namespace Tavro.Core;

/// <summary>A whole number that "Add" and "Sub" step through a range.</summary>
public class CountToggle : ApplicationBase
{
    public int initNum;
    public IntRange txtRange = new(0, 10);
    public IntEvent onAddHandler = new();
    public IntEvent onSubHandler = new();

    private int _Num;
    private UIText? _NumTxt;
    private UIButton? _AddBtn;
    private UIButton? _SubBtn;

    /// <summary>Code may set it outside the range; the text never leaves it.</summary>
    [RunState]
    public int Num
    {
        get => _Num;
        set
        {
            // The number is stored unclamped: with the range 0 to 10, setting 14 keeps 14 and
            // shows 10. The buttons are not updated here.
            _Num = value;
            SetText();
        }
    }

    private UIButton? AddBtn => _AddBtn ??= GetAssignChildT<UIButton>("Add");

    private UIButton? SubBtn => _SubBtn ??= GetAssignChildT<UIButton>("Sub");

    public void SetText()
    {
        _NumTxt ??= GetAssignChildT<UIText>("NumTxt");
        _NumTxt?.Text = txtRange.ClampRange(Num).ToString();
    }

    public void Init()
    {
        Num = txtRange.ClampRange(initNum);
        SubBtn?.Interactable = Num > txtRange.Min || Num >= txtRange.Max;
        AddBtn?.Interactable = Num < txtRange.Max;
    }

    protected override void OnFirstFrame()
    {
        AddBtn?.Clicked.Add(Add);
        SubBtn?.Clicked.Add(Sub);
        Init();
    }

    private void Add()
    {
        // With a maximum of 10, a step from 9 gives 10 and turns "Add" off, while "Sub" comes on.
        Num = txtRange.ClampMax(Num + 1);
        AddBtn?.Interactable = Num < txtRange.Max;
        SubBtn?.Interactable = true;
        onAddHandler.Raise(Num);
    }

    private void Sub()
    {
        Num = txtRange.ClampMin(Num - 1);
        SubBtn?.Interactable = Num > txtRange.Min;
        AddBtn?.Interactable = true;
        onSubHandler.Raise(Num);
    }
}
