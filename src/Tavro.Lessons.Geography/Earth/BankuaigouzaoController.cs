namespace Tavro.App;

/// <summary>
/// Plate tectonics: one button, pressed five times; each press plays the next clip over its narration, and the button
/// comes back once the narration has had its time.
/// </summary>
public class BankuaigouzaoController : ButtonClipSequence
{
    private const int Steps = 5;

    public UIButton? btn;

    /// <summary>The presses so far in this visit.</summary>
    private int _Index;

    /// <summary>Cancels a pending return of the button, and hides it with the App: it sits on the lesson's panel.</summary>
    public override void Init()
    {
        StopRoutines();
        btn?.SceneObject.Hide();
        app.Hide();
    }

    public override void ClickApp()
    {
        _Index = 0;
        app.Show();
        btn?.SceneObject.Show();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        btn?.Clicked.Add(Press);
    }

    private void Press()
    {
        _Index++;
        btn?.SceneObject.Hide();
        var clip = "a" + _Index;
        PlayAnim(clip, NarrationTimed(clip, _Index));
        SwitchAppTxt(_Index);
        if (_Index < Steps)
            StartRoutine(S((int)GetAudioClipLength(ProConst.AUDIO_APP + _Index)));
        else
            MarkWon();
    }

    /// <summary>Offers the button again after the narration's whole seconds.</summary>
    private IEnumerator<Wait> S(int seconds)
    {
        yield return Wait.Seconds(seconds);
        btn?.SceneObject.Show();
    }
}
