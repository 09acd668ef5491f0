using Tavro.App;

/// <summary>
/// The digit panel of the electricity meter lesson: five digit buttons, thousands to tenths, each driving its wheel of
/// the meter; the selected one is marked red with the marker under it, and add and subtract step its digit round
/// from 0 to 9. While the five digits read the answer the panel shows its "right" picture.
/// </summary>
public class DianNengBiaoController : ScriptComponent
{
    private const int Digits = 5;

    /// <summary>The answer, digit by digit for buttons 1 to 5: 1105.0.</summary>
    private static readonly string[] AnswerDigits = ["1", "1", "0", "5", "0"];

    private static readonly Color Marked = new(1, 0, 0, 1);
    private static readonly Color Unmarked = new(1, 1, 1, 1);

    [MayBeUnset]
    public SceneObject? buttonObj1;

    [MayBeUnset]
    public SceneObject? buttonObj2;

    [MayBeUnset]
    public SceneObject? buttonObj3;

    [MayBeUnset]
    public SceneObject? buttonObj4;

    [MayBeUnset]
    public SceneObject? buttonObj5;

    [MayBeUnset]
    public SceneObject? buttonAdd;

    [MayBeUnset]
    public SceneObject? buttonSub;

    /// <summary>The selected digit button, 1 to 5.</summary>
    [RunState]
    public int selectIndex = 5;

    [MayBeUnset]
    public SceneObject? flagObj;

    [MayBeUnset]
    public SceneObject? infoObj;

    [MayBeUnset]
    public KnowElectricityMeterController? controller;

    private bool _found;

    public void SetCharcaterHandle(PhysicsCharacterBase handle)
    {
        controller = handle as KnowElectricityMeterController;
        if (!_found)
            return;
        for (var i = 1; i <= Digits; i++)
            DigitText(i)?.Text = "0";
        if (flagObj?.Node is { } flag)
            flag.Position = flag.Position with { X = 0 };
        Unmark();
        Select(4);
        infoObj.Hide();
    }

    protected override void OnFirstFrame()
    {
        (buttonObj1, buttonObj2, buttonObj3, buttonObj4, buttonObj5) = (
            Scene.Find("ImputBtn1"),
            Scene.Find("ImputBtn2"),
            Scene.Find("ImputBtn3"),
            Scene.Find("ImputBtn4"),
            Scene.Find("ImputBtn5")
        );
        (buttonAdd, buttonSub, flagObj, infoObj) = (
            Scene.Find("AddBtn"),
            Scene.Find("SubBtn"),
            Scene.Find("SelectFlag"),
            Scene.Find("ImageInfo")
        );
        _found = true;

        for (var i = 1; i <= Digits; i++)
        {
            var index = i;
            Button(i)?.Get<UIButton>()?.Clicked.Add(() => Select(index));
        }
        buttonAdd?.Get<UIButton>()?.Clicked.Add(Add);
        buttonSub?.Get<UIButton>()?.Clicked.Add(Sub);
        infoObj.Hide();
        Unmark();
        Select(4);
    }

    private SceneObject? Button(int index) =>
        index switch
        {
            1 => buttonObj1,
            2 => buttonObj2,
            3 => buttonObj3,
            4 => buttonObj4,
            5 => buttonObj5,
            _ => null,
        };

    private UIText? DigitText(int index) => Button(index)?.Node.Child("Text")?.Get<UIText>();

    private void Unmark() => Button(selectIndex)?.Get<UIButton>()?.NormalTint = Unmarked;

    private void Select(int index)
    {
        Unmark();
        selectIndex = index;
        Button(index)?.Get<UIButton>()?.NormalTint = Marked;
        if (flagObj?.Node is { } flag && Button(index)?.Node is { } button)
            flag.Position = flag.Position with { X = button.Position.X };
    }

    private void Add() => Step(+1);

    private void Sub() => Step(-1);

    /// <summary>Steps the selected digit round, turns its wheel, and checks the reading.</summary>
    private void Step(int by)
    {
        if (DigitText(selectIndex) is not { } text)
            return;
        var digit = int.TryParse(text.Text, out var read) ? read : 0;
        var next = (digit + by + 10) % 10;
        text.Text = next.ToString(System.Globalization.CultureInfo.InvariantCulture);
        controller?.SetWheelValue(selectIndex, next);
        CheckOk();
    }

    private void CheckOk()
    {
        for (var i = 1; i <= Digits; i++)
            if (DigitText(i)?.Text != AnswerDigits[i - 1])
            {
                infoObj.Hide();
                return;
            }
        infoObj.Show();
        controller?.CheckAppOk();
    }
}
