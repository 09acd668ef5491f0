namespace Tavro.Classic;

/// <summary>
/// A bomber's bombing run: the clip "zhadan" lets eight bombs fall in four pairs, and as each pair reaches the ground
/// it bursts, a moment after the one before. Then the bombs are back in the bay, as before the run.
/// </summary>
public class B17AniController : ScriptComponent
{
    private const string DropClip = "zhadan";

    /// <summary>The seconds that the bombs fall, and between two bursts.</summary>
    private const float FallSeconds = 2.21f;
    private const float BetweenBursts = 0.078f;
    private const float BurstsLast = 2;

    /// <summary>The cooldown over the drop button.</summary>
    public jinengLengque? cdbtn;

    /// <summary>The four bursts, each under one bomb of its pair, and their particles.</summary>
    public SceneObject? boomObj,
        boomObj2,
        boomObj3,
        boomObj4;
    public Particles? boomParticle,
        boomParticle2,
        boomParticle3,
        boomParticle4;

    /// <summary>The eight bombs, in pairs; the bursts are under bombs 0, 2, 4 and 6.</summary>
    public SceneObject[] zhadans = [];

    public Sound? zhadanClip;

    /// <summary>
    /// Where a burst stays once its bomb is gone: the bomber's own node, unless the scene names the ground, as it must
    /// where the ground moves under a bomber that keeps its place.
    /// </summary>
    [MayBeUnset]
    public SceneNode? burstParent;

    private ClipPlayer? zhadanAni;
    private SoundSource? zhadanAudio;

    /// <summary>A run is under way, from the drop until the bombs are back in the bay.</summary>
    [RunState]
    public bool isRunning;

    /// <summary>
    /// Starts the run; the drop button's cooldown shows when another may follow. A press while a run is under way does
    /// nothing: a second run would bring the falling bombs back into the bay and move the bursts of the first.
    /// </summary>
    public void toudanAction()
    {
        if (!isRunning)
            StartRoutine(BombingRun());
    }

    protected override void OnFirstFrame()
    {
        zhadanAni = Get<ClipPlayer>();
        zhadanAudio = SceneObject.Add(new SoundSource { PlaysOnActivation = false, Loops = false });
    }

    private IEnumerator<Wait> BombingRun()
    {
        isRunning = true;
        zhadanAni?.Play(DropClip);
        (SceneObject?, Particles?)[] bursts =
        [
            (boomObj, boomParticle),
            (boomObj2, boomParticle2),
            (boomObj3, boomParticle3),
            (boomObj4, boomParticle4),
        ];
        foreach (var (burst, _) in bursts)
            burst.Show();
        cdbtn?.OnClick();
        yield return Wait.Seconds(FallSeconds);

        for (var pair = 0; pair < bursts.Length; pair++)
        {
            var (burst, particles) = bursts[pair];
            // Under the bomber, or the ground that passes below it, the burst stays where its bomb was once the bomb is hidden,
            // upright, not nosed down like the falling bomb, so that its fire rises over the spot.
            if (burst?.Node is { } spot)
            {
                spot.MoveUnder(burstParent ?? Node);
                spot.Rotation = Quaternion.Identity;
            }
            particles?.Play();
            if (pair == 0 && zhadanClip is not null)
                zhadanAudio?.PlayOnce(zhadanClip);
            zhadans.At(2 * pair).Hide();
            zhadans.At(2 * pair + 1).Hide();
            if (pair < bursts.Length - 1)
                yield return Wait.Seconds(BetweenBursts);
        }
        if (zhadanClip is not null)
            zhadanAudio?.PlayOnce(zhadanClip);
        yield return Wait.Seconds(BurstsLast);

        for (var pair = 0; pair < bursts.Length; pair++)
            if (bursts[pair].Item1 is { } burst && zhadans.At(2 * pair) is { } bomb)
            {
                burst.Node.MoveUnder(bomb.Node);
                burst.Node.LocalPosition = Vector3.Zero;
            }
        zhadanAni?.RewindToFirstFrame();
        foreach (var bomb in zhadans)
            bomb.Show();
        isRunning = false;
    }
}
