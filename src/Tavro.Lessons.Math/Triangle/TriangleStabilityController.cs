namespace Tavro.App;

/// <summary>The stability of triangles: fit braces to a pentagonal frame until it holds its shape when pushed.</summary>
public sealed class TriangleStabilityController : ObjectStepController
{
    private const float PushSpeed = 0.5f;
    private const int GivesWayTip = 0,
        HoldsTip = 1,
        MoreThanEnoughTip = 2;

    /// <summary>The clip of each brace alone, in the order of the options.</summary>
    private static readonly string[] BraceClips = ["ac", "ad", "bd", "be", "ce"];

    /// <summary>The braces, named after the corners that they join.</summary>
    public SceneObject? AC,
        AD,
        BD,
        BE,
        CE;

    /// <summary>The options that fit or remove each brace, in the same order.</summary>
    public MIIIToggle? toggle1,
        toggle2,
        toggle3,
        toggle4,
        toggle5;

    /// <summary>Whether each brace is fitted.</summary>
    private readonly bool[] _T = new bool[BraceClips.Length];

    protected override TwoStateToggle?[] WaveOptions => Toggles;

    private MIIIToggle?[] Toggles => [toggle1, toggle2, toggle3, toggle4, toggle5];

    private SceneObject?[] Braces => [AC, AD, BD, BE, CE];

    protected override void OnStart()
    {
        base.OnStart();
        OnOptionClicked(Toggles, Fit);
    }

    protected override void App()
    {
        OpenOptions(Toggles, _T);
        foreach (var brace in Braces)
            brace.Hide();
        StopAllAnim();
        ResetAnim("idle");
        PlayAnim("kong", PushSpeed);
    }

    /// <summary>Concept step 3 shows the braced frame of step 2 with its two triangles over it.</summary>
    protected override void Move(int from, int to)
    {
        var step = to - 1;
        if (to > from && step == 3)
        {
            CommonProgress(Anim(3), Anim(4));
            Anim(5).Show();
        }
        else if (to > from && step == 4)
        {
            Anim(4).Hide();
            CommonProgress(Anim(5), Anim(6));
        }
        else if (to < from && step == 3)
        {
            CommonProgress(Anim(6), Anim(5));
            Anim(4).Show();
        }
        else
            base.Move(from, to);
    }

    private void Fit(int brace)
    {
        Kill();
        _T[brace] = !_T[brace];
        SetObjActive(Braces[brace], _T[brace]);
        Check();
    }

    /// <summary>Pushes the frame as its braces now stand: with fewer than two it gives way.</summary>
    private void Check()
    {
        var fitted = _T.Count(isFitted => isFitted);
        var (clip, tip) = fitted switch
        {
            0 => ("kong", GivesWayTip),
            1 => (BraceClips[Array.IndexOf(_T, true)], GivesWayTip),
            2 => ("wen", HoldsTip),
            _ => ("wen", MoreThanEnoughTip),
        };
        Tip(tip);
        // A brace taken out of a frame that held makes it give way again.
        if (fitted < 2)
            MarkWon(false);
        if (IsPlaying(clip))
            return;
        StopAllAnim();
        ResetAnim("idle");
        PlayAnim(clip, PushSpeed);
    }
}
