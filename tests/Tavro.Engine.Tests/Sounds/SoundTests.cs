/*
 * Exercises sound playback and the decoding of sound files. Playback tests put a SoundSource on an
 * object, drive it with Play, Pause, Resume and Stop, and read the outcome from the source or from
 * the scene's SoundSystem. Time passes by advancing the scene, so a test can stop at a chosen
 * frame. Decoding tests pass SoundFile the bytes built by Wav, or a path, and need no playback.
 */
namespace Tavro.Engine.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly Scene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void A_silent_muted_sound_keeps_time_through_pauses_and_ends_on_its_frame()
    {
        var source = new SceneObject("speaker").Add(new SoundSource { Sound = new Sound("talk", 1) });
        var system = _scene.System<SoundSystem>();
        system.Muted = true;
        source.Play();
        _scene.Advance(0.5f);
        source.Pause();
        _scene.Advance(1);
        Assert.Equal((false, true, 0f), (source.IsPlaying, source.IsPaused, system.Voices[0].Volume));

        source.Resume();
        Clock.Scale = 0;
        _scene.Advance(1);
        Clock.Scale = 1;
        // Half of the 1 s sound was played before the pause, so this stops one step short of its
        // end and the single Update below must finish it. Neither the paused second nor the one at
        // clock scale 0 may count.
        _scene.Advance(0.5f - Clock.Step);
        Assert.True(source.IsPlaying);
        _scene.Update();
        // Resuming a sound that has ended must not start it again.
        source.Resume();
        Assert.Equal((false, 0f), (source.IsPlaying, source.Time));
    }

    [Fact]
    public void Starts_and_ends_are_told_once_each_and_a_watched_update_allocates_nothing()
    {
        var source = new SceneObject("speaker").Add(new SoundSource { Sound = new Sound("talk", 1) });
        var system = _scene.System<SoundSystem>();
        List<string> heard = [];
        system.Started.Add(voice => heard.Add($"start {voice.Sound.Name}"));
        system.Ended.Add(voice => heard.Add($"end {voice.Sound.Name} {voice.Finished}"));
        _scene.Start();

        source.Play();
        _scene.Advance(0.5f);
        // Measured between 0.5 s and 0.75 s, where nothing starts or ends and the listeners build
        // no strings. The advance before it keeps first-time work out of the measurement.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _scene.Advance(0.25f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        _scene.Advance(0.5f);
        source.Play();
        source.Stop();

        Assert.Equal(["start talk", "end talk True", "start talk", "end talk False"], heard);
    }

    [Fact]
    public void A_loop_wraps_under_one_off_sounds_until_its_object_is_hidden()
    {
        var source = new SceneObject("speaker").Add(
            new SoundSource
            {
                Sound = new Sound("hum", 1),
                Loops = true,
                PlaysOnActivation = true,
            }
        );
        var voices = _scene.System<SoundSystem>().Voices;
        _scene.Start();
        source.PlayOnce(new Sound { Recording = Recording.OfTones([440, 0, 660]) });
        Assert.Equal(2, voices.Count);
        _scene.Advance(1.25f);
        // After 1.25 s a loop of 1 s is 0.25 s into its second pass, and the one-off voice has
        // already gone.
        Assert.Equal(0.25, Assert.Single(voices).Time, 1e-4);

        source.SceneObject.Active = false;
        Assert.Empty(voices);
    }

    /// <summary>
    /// The rows hold 0.5 and -0.5 in little-endian order. Eight bits are unsigned around 128, so C0
    /// gives (192 - 128) / 128 = 0.5; wider integers are signed, so 0040 gives 16384 / 32768.
    /// Encoding 3 is floating point.
    /// </summary>
    [Theory]
    [InlineData(1, 8, "C040")]
    [InlineData(1, 16, "004000C0")]
    [InlineData(1, 24, "0000400000C0")]
    [InlineData(3, 32, "0000003F000000BF")]
    public void Wav_samples_of_every_width_are_read(short encoding, short bits, string data)
    {
        var recording = SoundFile.Decode(Wav(encoding, bits, data), "a.wav");
        Assert.Equal([0.5f, -0.5f], recording.Samples);
        Assert.Equal(2f / 8000, recording.Length);
    }

    [Fact]
    public void An_ogg_file_gives_its_quarter_second_at_half_strength()
    {
        var recording = SoundFile.Load(Path.Combine(AppContext.BaseDirectory, "Sounds", "tone.ogg"));
        Assert.Equal(0.25f, recording.Length, 0.01f);
        Assert.Equal(0.5f, recording.Samples.Max(), 0.1f);
    }

    [Fact]
    public void A_broken_file_is_named()
    {
        // The third entry declares four bytes of data but holds two; the fifth has an encoding
        // other than 1 or 3.
        byte[][] broken =
        [
            [],
            [.. "RIFF"u8],
            Wav(1, 16, "004000C0")[..^2],
            Wav(1, 0, "00"),
            Wav(85, 16, "0000"),
            [.. "OggS"u8, .. new byte[200]],
        ];
        Assert.All(
            broken,
            bytes =>
                Assert.StartsWith(
                    "bad.wav: ",
                    Assert.Throws<ContentException>(() => SoundFile.Decode(bytes, "bad.wav")).Message
                )
        );
        Assert.Throws<ContentException>(() => SoundFile.Load("no/such.ogg"));
    }

    /// <summary>
    /// Builds a one-channel file of 8000 samples a second. The short parameters make GetBytes give
    /// two-byte fields, which the 16-byte format chunk needs. The RIFF size, byte rate and block
    /// size stay zero, so decoding must not rely on them.
    /// </summary>
    private static byte[] Wav(short encoding, short bits, string data) =>
        [
            .. "RIFF\0\0\0\0WAVEfmt "u8,
            .. BitConverter.GetBytes(16),
            .. BitConverter.GetBytes(encoding),
            1,
            0,
            .. BitConverter.GetBytes(8000),
            .. new byte[6],
            .. BitConverter.GetBytes(bits),
            .. "data"u8,
            .. BitConverter.GetBytes(data.Length / 2),
            .. Convert.FromHexString(data),
        ];
}
