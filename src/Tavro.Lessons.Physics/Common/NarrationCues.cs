namespace Tavro.App;

/// <summary>Things that happen at set seconds of a narration, each once until its step is entered again.</summary>
/// <param name="cues">Those of one narration in time order.</param>
public sealed class NarrationCues(params (string Narration, float Second, Action Fire)[] cues)
{
    private readonly bool[] _fired = new bool[cues.Length];

    /// <summary>Fires the first cue that is due, and no other: it may pause the narration.</summary>
    public void Reach(string narration, float second)
    {
        for (var i = 0; i < cues.Length; i++)
        {
            if (_fired[i] || cues[i].Narration != narration || second < cues[i].Second)
                continue;
            _fired[i] = true;
            cues[i].Fire();
            return;
        }
    }

    public void Rearm() => Array.Clear(_fired);
}
