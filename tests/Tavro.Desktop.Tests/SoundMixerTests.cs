/*
 * Mixes a recording whose samples equal their own time, so that the last sample of each mixed
 * tenth of a second tells how far the voice has played, times its volume.
 */
namespace Tavro.Desktop.Tests;

public class SoundMixerTests
{
    [Fact]
    public void The_mixer_follows_a_voice_through_play_pause_seek_and_volume()
    {
        // One second at a low rate, each sample as large as its time.
        var ramp = new Recording([.. Enumerable.Range(0, 1000).Select(i => i / 1000f)], Channels: 1, Rate: 1000);
        using var scene = new Scene();
        var source = new SceneObject("speaker").Add(new SoundSource { Sound = new Sound { Recording = ramp } });
        scene.Start();
        var mixer = new SoundMixer();

        float EndOfNextTenth()
        {
            var samples = new float[SoundMixer.Rate / 10 * SoundMixer.Channels];
            mixer.Mix(scene.System<SoundSystem>().Voices, samples);
            Assert.Equal(samples[^2], samples[^1]);
            return MathF.Round(samples[^1], 2);
        }

        source.Play();
        Assert.Equal(0.1f, EndOfNextTenth());
        source.Pause();
        Assert.Equal(0, EndOfNextTenth());
        source.Resume();
        // The pause took no playing time, so this tenth ends at 0.2.
        Assert.Equal(0.2f, EndOfNextTenth());
        (source.Time, source.Volume) = (0.7f, 0.5f);
        // From 0.7 the tenth ends at 0.8, and half volume makes that 0.4.
        Assert.Equal(0.4f, EndOfNextTenth());
        // Play starts over from the beginning: 0.1 at half volume.
        source.Play();
        Assert.Equal(0.05f, EndOfNextTenth());
    }
}
