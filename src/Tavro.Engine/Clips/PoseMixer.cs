using System.Runtime.InteropServices;

namespace Tavro.Engine;

/// <summary>Mixes the playing clips of one host and writes each property once, so that a keyed flag never flickers.</summary>
internal sealed class PoseMixer
{
    private readonly Dictionary<PoseSlot, Mix> _mixes = [];
    private readonly List<Mix> _touched = [];
    private readonly List<ClipState> _ordered = [];

    // A stack, since a keyed flag runs hooks that may pose the same host again.
    private readonly List<(Mix Mix, Vector4 Value, int Pass)> _writes = [];
    private int _pass;

    // Numbers each clip's turn in each pass, so that two tracks of one clip on one channel are told apart from two clips.
    private long _turn;

    public void Pose(ReadOnlySpan<ClipState> states)
    {
        _pass++;
        foreach (var state in states)
            if (state is { Enabled: true, Weight: > 0 })
                Enlist(state);
        foreach (var state in _ordered)
        {
            _turn++;
            foreach (var track in state.Clip.Tracks)
                Add(track, state);
        }
        _ordered.Clear();

        var start = _writes.Count;
        foreach (var mix in _touched)
            _writes.Add((mix, mix.Value, _pass));
        _touched.Clear();
        try
        {
            for (var i = start; i < _writes.Count; i++)
                if (_writes[i] is var (mix, value, pass) && mix.Pass == pass)
                    mix.Slot.Write(
                        Vector4.ConditionalSelect(Vector4.GreaterThan(mix.Weight, Vector4.Zero), value, mix.Slot.Read())
                    );
        }
        finally
        {
            _writes.RemoveRange(start, _writes.Count - start);
        }
    }

    private void Enlist(ClipState state)
    {
        var place = _ordered.Count;
        while (place > 0 && Rank(_ordered[place - 1]).CompareTo(Rank(state)) > 0)
            place--;
        _ordered.Insert(place, state);

        static (int, int) Rank(ClipState state) => ((int)state.Blend, state.Layer);
    }

    private void Add(Track track, ClipState state)
    {
        var slot = track.Property.Slot;
        var mix = CollectionsMarshal.GetValueRefOrAddDefault(_mixes, slot, out _) ??= new Mix(slot);
        if (mix.Pass != _pass)
        {
            (mix.Pass, mix.Weight) = (_pass, Vector4.Zero);
            _touched.Add(mix);
        }

        var value = track.ValueAt(state.PoseTime);
        var channels = track.Property.Channels;
        var turns = track.Property.Kind == KeyKind.Rotation;
        // Within one clip a later track replaces what an earlier one made of a channel, as a clip's own whole value
        // replaces the single channel that it holds from the clip before it or from the rest pose.
        for (var i = 0; i < 4; i++)
            if (channels[i] != 0 && mix.Turn[i] == _turn)
                (mix.Value[i], mix.Weight[i], mix.Layers[i]) = (
                    mix.Before[i],
                    mix.BeforeWeight[i],
                    mix.BeforeLayers[i]
                );
            else if (channels[i] != 0)
                (mix.Turn[i], mix.Before[i], mix.BeforeWeight[i], mix.BeforeLayers[i]) = (
                    _turn,
                    mix.Value[i],
                    mix.Weight[i],
                    mix.Layers[i]
                );

        for (var i = 0; i < 4; i++)
        {
            if (channels[i] == 0)
                continue;
            if (state.Blend == ClipBlend.Additive)
            {
                if (mix.Weight[i] == 0)
                    (mix.Value[i], mix.Weight[i]) = (track.Keys[0].Value[i], 1);
                if (!turns)
                    mix.Value[i] += (value[i] - track.Keys[0].Value[i]) * state.Weight;
                continue;
            }

            // A quaternion and its negative are one rotation; only the nearer of the two mixes well.
            if (turns && i == 0 && mix.Weight.X > 0 && Vector4.Dot(mix.Value, value) < 0)
                value = -value;
            var others =
                mix.Weight[i] == 0 || mix.Layers[i] == state.Layer ? mix.Weight[i] : MathF.Max(0, 1 - state.Weight);
            mix.Weight[i] = others + state.Weight;
            mix.Value[i] = Maths.Mix(mix.Value[i], value[i], state.Weight / mix.Weight[i]);
            mix.Layers[i] = state.Layer;
        }

        if (turns && state.Blend == ClipBlend.Additive)
        {
            var change = Quaternion.Conjugate(track.Keys[0].Value.AsQuaternion()) * value.AsQuaternion();
            mix.Value = (
                mix.Value.AsQuaternion() * Quaternion.Slerp(Quaternion.Identity, change, state.Weight)
            ).AsVector4();
        }
    }

    /// <summary>What the tracks have made of one slot so far, channel by channel.</summary>
    private sealed class Mix(PoseSlot slot)
    {
        public readonly PoseSlot Slot = slot;
        public Vector4 Value;
        public Vector4 Weight;
        public Vector4 Layers;
        public int Pass;

        // Each channel as it stood before the clip that last wrote it, and that clip's turn.
        public readonly long[] Turn = new long[4];
        public Vector4 Before,
            BeforeWeight,
            BeforeLayers;
    }
}
