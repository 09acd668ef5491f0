namespace Tavro.Classic;

/// <summary>
/// Solar and lunar eclipses: the Moon goes round the Earth to where the chosen eclipse happens, and the rays of that
/// eclipse appear. A second view holds a game in which the Sun, the Earth and the Moon are dragged into line.
/// </summary>
public class MoonEclipseController : FoundLesson
{
    /// <summary>The correct drops that finish the game.</summary>
    public const int DropsToWin = 6;

    private const float WrongTipSeconds = 2.5f;

    /// <summary>Squared distance below which two positions count as the same.</summary>
    private const float SamePlace = 1e-10f;

    /// <summary>Where the Moon stands, in its own parent's space, for a solar and for a lunar eclipse.</summary>
    public Vector3 rishiMoonPosition,
        yueshiMoonPosition;

    /// <summary>The Moon that goes round, and the Earth that it goes round.</summary>
    public SceneNode? moon,
        earth;

    /// <summary>Degrees a second round the Earth.</summary>
    public float speed = 36;

    /// <summary>The Moon in the Earth's shadow, as a lunar eclipse shows it.</summary>
    public SceneObject? yueshiMoon;

    /// <summary>The rays of a solar and of a lunar eclipse.</summary>
    public SceneObject? rishiLines,
        yueshiLines;

    /// <summary>The choice of eclipse, hidden while the Moon is on its way.</summary>
    public SceneObject? toggleGroup;

    /// <summary>The camera of the 3D view.</summary>
    public SceneObject? ArCamera;

    /// <summary>The game, what it draws its bodies from, and its way back to the 3D view.</summary>
    public SceneObject? panel,
        modelRenders,
        showArSceneBtn;

    /// <summary>The 3D view's way into the game, and all the 3D view shows on the screen.</summary>
    public SceneObject? showOneSceneBtn,
        toogleGroup;

    /// <summary>Shown once the game is complete.</summary>
    public SceneObject? gameOverUI;

    /// <summary>Says, for a moment, that a body was dropped where it does not belong.</summary>
    [MayBeUnset]
    public SceneObject? wrongTip;

    /// <summary>The parents of the icons and of the slots.</summary>
    public SceneObject? dragparent,
        dropparent;

    public Sound? dragOkClip,
        dragErrorClip;

    /// <summary>The narration.</summary>
    public peiyinAudioPlayController? peiyin;

    [RunState]
    public Vector3 targetPosition;

    /// <summary>A solar eclipse is chosen, not a lunar one.</summary>
    [RunState]
    public bool isSelectLeft = true;

    /// <summary>The Moon is on its way.</summary>
    [RunState]
    public bool animation;

    /// <summary>The correct drops so far.</summary>
    [RunState]
    public int trueCount;

    private bool isFirstTracked = true;
    private SoundSource? dragAudio;

    public override void OnFound()
    {
        showOneSceneBtn.Show();
        toggleGroup.Show();
        Node.Child("main")?.SceneObject.Show();
        if (!isFirstTracked)
            return;
        toggleSelectChanged(true);
        isFirstTracked = false;
        peiyin?.SceneObject.Show();
    }

    /// <summary>Sends the Moon round to a solar eclipse, or to a lunar one.</summary>
    public void toggleSelectChanged(bool isSelectRight)
    {
        if (isSelectLeft != isSelectRight)
            return;
        commonBtnAudio?.Play();
        toggleGroup.Hide();
        isSelectLeft = !isSelectRight;
        if (isSelectLeft)
        {
            targetPosition = rishiMoonPosition;
            moon?.SceneObject.Show();
            yueshiMoon.Hide();
            yueshiLines.Hide();
        }
        else
        {
            targetPosition = yueshiMoonPosition;
            Debuger.Log($"position = {targetPosition}");
            rishiLines.Hide();
        }
        animation = true;
    }

    /// <summary>The 3D view, or the game.</summary>
    public void showAr(bool showAr)
    {
        commonBtnAudio?.Play();
        if (peiyin?.audio is { IsPlaying: true } narration)
            narration.Stop();
        ArCamera?.Active = showAr;
        showOneSceneBtn?.Active = showAr;
        toogleGroup?.Active = showAr;
        panel?.Active = !showAr;
        showArSceneBtn?.Active = !showAr;
        modelRenders?.Active = !showAr;
        if (showAr && trueCount == DropsToWin)
            replay();
    }

    public void playDargEndAudio(bool ok)
    {
        if ((ok ? dragOkClip : dragErrorClip) is { } clip)
            dragAudio?.PlayOnce(clip);
        // A wrong drop is answered on the screen too, not by its sound alone.
        wrongTip?.Active = !ok;
        CancelCall(HideWrongTip);
        if (!ok)
            CallLater(HideWrongTip, WrongTipSeconds);
    }

    public void gameTrueCountListener()
    {
        trueCount++;
        if (trueCount == DropsToWin)
            gameOverUI.Show();
    }

    public void replay()
    {
        trueCount = 0;
        gameOverUI.Hide();
        foreach (var slot in dropparent?.Node.AllBelow<DropMeMoon>(activeOnly: false) ?? [])
        {
            slot.Enabled = true;
            slot.reset();
        }
        foreach (var icon in dragparent?.Node.AllBelow<DragMeMoon>(activeOnly: false) ?? [])
        {
            icon.Enabled = true;
            icon.reset();
        }
    }

    /// <summary>Shows the eclipse that the Moon has reached.</summary>
    public void adjustPosition()
    {
        if (Vector3.DistanceSquared(targetPosition, yueshiMoonPosition) < SamePlace)
        {
            moon?.SceneObject.Hide();
            yueshiMoon.Show();
            yueshiLines.Show();
        }
        else if (Vector3.DistanceSquared(targetPosition, rishiMoonPosition) < SamePlace)
        {
            moon?.LocalPosition = targetPosition;
            rishiLines.Show();
        }
    }

    private void HideWrongTip() => wrongTip.Hide();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        dragAudio = SceneObject.Add(new SoundSource { PlaysOnActivation = false });
    }

    /// <summary>The Moon has arrived once its x and the target's, each cut to a whole number, are the same.</summary>
    protected override void OnPhysicsStep()
    {
        if (!animation || moon is null)
            return;
        if ((int)moon.LocalPosition.X == (int)targetPosition.X)
        {
            animation = false;
            toggleGroup.Show();
            adjustPosition();
        }
        else if (earth is not null)
            moon.TurnAround(earth.Position, Vector3.UnitY, -speed * Clock.PhysicsStep);
    }
}
