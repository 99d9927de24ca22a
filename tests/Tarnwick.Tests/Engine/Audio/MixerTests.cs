/*
 * Floods the mixer with one sound for sixty frames and checks the limits on voices, peaks and the
 * master volume. Each frame asks for five explosions, steps the world and mixes into one reused
 * buffer.
 */
namespace Tarnwick.Tests;

public sealed class MixerTests
{
    [Fact]
    public void A_hail_of_sounds_is_thinned_never_clips_and_obeys_the_master_volume()
    {
        using var test = new TestWorld();
        var mixer = test.World.Mixer;
        var buffer = new float[SoundClip.SampleRate / 60];
        var voices = new List<Voice>();
        var loudest = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            // Play gives null for a sound it turns down, and OfType leaves those out.
            voices.AddRange(
                Enumerable.Range(0, 5).Select(_ => mixer.Play(Sounds.Explosion, volume: 4)).OfType<Voice>()
            );
            test.Frames();
            mixer.Mix(buffer);
            loudest = MathF.Max(loudest, buffer.Max(MathF.Abs));
            Assert.InRange(voices.Count(voice => voice.IsPlaying), 1, Sounds.Explosion.MaxVoices);
        }
        // Of 300 requests, one may start per MinInterval, plus the first.
        Assert.InRange(voices.Count, 10, 1 / Sounds.Explosion.MinInterval + 1);
        Assert.InRange(loudest, 0.5f, 1);

        mixer.SetParameter(Mixer.MasterVolume, -80);
        mixer.Mix(buffer);
        Assert.InRange(buffer.Max(MathF.Abs), 0, 1e-3f);
    }
}
