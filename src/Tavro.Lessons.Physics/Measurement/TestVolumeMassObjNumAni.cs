using System.Globalization;
using Tavro.App;

/// <summary>A text that counts from one value to another, written into a sentence of the scene's own.</summary>
public class TestVolumeMassObjNumAni : ApplicationBase
{
    public float startValue;
    public float endValue;

    /// <summary>The text that shows the count.</summary>
    public Text3D? text;

    /// <summary>The sentence, whose first placeholder, {0}, takes the number.</summary>
    public string nameWithoutMass = "{0}";

    [RunState]
    public Tween? tweener;

    /// <summary>Shows the start at once, and after the delay counts up to the end over that time.</summary>
    public void anistart(float anidur, float delaytime)
    {
        Write(startValue.ToString(CultureInfo.InvariantCulture));
        StartRoutine(Count(anidur, delaytime));
    }

    public void stopAll()
    {
        StopRoutines();
        tweener?.Kill();
        tweener = null;
    }

    protected override void OnFirstFrame() => Write(startValue.ToString(CultureInfo.InvariantCulture));

    private IEnumerator<Wait> Count(float anidur, float delaytime)
    {
        yield return Wait.Seconds(delaytime);
        var value = startValue;
        tweener = Tween
            .Value(() => value, number => Write(number.ToString("0.0", CultureInfo.InvariantCulture)), endValue, anidur)
            .Eased(Ease.Linear);
    }

    private void Write(string number) =>
        text?.Text = string.Format(CultureInfo.InvariantCulture, nameWithoutMass, number);
}
