namespace Tavro.App;

/// <summary>
/// The Pythagorean theorem: three number wheels set a, b and c, and confirming says whether they are a Pythagorean
/// triple with c the hypotenuse. A triple wins the exercise; the wheels stay as they are for another try.
/// </summary>
public sealed class PythagoreanTheoremController : ObjectStepController
{
    /// <summary>A wheel, by the letter that it sets.</summary>
    public enum Type : byte
    {
        a,
        b,
        c,
    }

    private const float FlipSeconds = 0.5f;

    /// <summary>The steppers of a, b and c.</summary>
    public CountToggle? ca,
        cb,
        cc;

    /// <summary>The confirm button.</summary>
    public UIButton? QueDing;

    /// <summary>The numbers on the wheels.</summary>
    public Text3D? ta,
        tb,
        tc;

    /// <summary>The wheels, which flip when their number changes.</summary>
    public SceneNode? ra,
        rb,
        rc;

    protected override bool HasTags => true;

    /// <summary>What three numbers are, with c the hypotenuse, and whether they are a triple.</summary>
    public static (string Sentence, bool IsTriple) Judge(int a, int b, int c)
    {
        if (a < 1 || b < 1 || c < 1)
            return ($"{a}、{b}、{c}不是一组勾股数", false);
        if (a * a + b * b == c * c)
            return ($"{a}²＋{b}²＝{c}²，{a}、{b}、{c}是一组勾股数", true);
        if (a * a + c * c == b * b || b * b + c * c == a * a)
            return ("<i>c</i> 是三角形斜边，<i>c</i> 应该取最大值", false);
        return ($"{a}²＋{b}²≠{c}²，{a}、{b}、{c}不是一组勾股数", false);
    }

    /// <summary>Shows a number on a wheel, with a quarter-turn flip: one way for a step up, the other for down.</summary>
    public void Patch(int i, Type wheel, int angle)
    {
        var (text, node) = Wheel(wheel);
        SetText(text, $"{i}");
        text?.SceneObject.Hide();
        node?.KillTweens();
        node?.LocalAngles = Vector3.Zero;
        node?.TweenLocalAngles(new(0, angle, 0), FlipSeconds).Eased(Ease.Linear).Then(() => text?.SceneObject.Show());
    }

    public void Add(int i, Type wheel) => Patch(i, wheel, -90);

    public void Sub(int i, Type wheel) => Patch(i, wheel, 90);

    /// <summary>Stops the wheels and judges their numbers.</summary>
    public void Confirm()
    {
        foreach (var wheel in Enum.GetValues<Type>())
        {
            var (text, node) = Wheel(wheel);
            node?.KillTweens();
            node?.LocalAngles = Vector3.Zero;
            text?.SceneObject.Show();
        }
        var (sentence, isTriple) = Judge(ca?.Num ?? 0, cb?.Num ?? 0, cc?.Num ?? 0);
        if (!isTriple)
        {
            WrongTip(sentence);
            return;
        }
        Tip(sentence);
        MarkWon();
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var (stepper, wheel) in new[] { (ca, Type.a), (cb, Type.b), (cc, Type.c) })
        {
            stepper?.onAddHandler.Add(i => Add(i, wheel));
            stepper?.onSubHandler.Add(i => Sub(i, wheel));
        }
        QueDing.AddListener(Confirm);
    }

    protected override void App()
    {
        foreach (var wheel in Enum.GetValues<Type>())
        {
            var (text, node) = Wheel(wheel);
            text?.SceneObject.Show();
            SetText(text, "0");
            node?.KillTweens();
            node?.LocalAngles = Vector3.Zero;
        }
        ca?.Init();
        cb?.Init();
        cc?.Init();
        app.Show();
    }

    private (Text3D?, SceneNode?) Wheel(Type wheel) =>
        wheel switch
        {
            Type.a => (ta, ra),
            Type.b => (tb, rb),
            _ => (tc, rc),
        };
}
