/*
 * Listens to the mix by standing in for the sound device: each step presents the voices, and the
 * test reads the gain and pan of the last set.
 */
namespace Thornvale.Host.Tests;

public sealed class MixingTests : ISoundDevice
{
    private Voice[] heard = [];

    /// <summary>
    /// A span cannot be kept in a field, so the voices are copied.
    /// </summary>
    void ISoundDevice.Present(ReadOnlySpan<Voice> voices) => heard = voices.ToArray();

    [Fact]
    public void A_sound_comes_from_its_side_and_fades_with_distance_and_with_its_groups_level()
    {
        using var host = new HeadlessHost();
        SoundOutput.Device = this;
        Content.Define("desk", "{ asset: Mixer, levels: { fires: 0 } }");
        Content.Define("hushed", "{ asset: MixerSnapshot, mixer: desk, levels: { fires: -40 } }");
        host.Create("{ rotation: 180, components: { SoundListener: {} } }");
        var fire = host.Create("""
            position: [10, 0, 0]
            components:
              SoundSource:
                { clip: world/fire, loop: true, playOnActivate: true, spatialBlend: 1, range: 20,
                  group: { mixer: desk, level: fires } }
            """);
        host.Step();
        Assert.Equal(0.5f, heard.Single().Gain, 0.001f);
        // The listener is turned round, so a fire at positive X is heard on the left.
        Assert.Equal(-1, heard.Single().Pan, 0.001f);

        Content.Load<MixerSnapshot>("hushed").Apply(seconds: 2);
        host.Run(1);
        // Half way to -40 dB is -20 dB, a factor of 0.1 on the earlier 0.5.
        Assert.Equal(0.05f, heard.Single().Gain, 0.005f);

        fire.Position *= 3;
        host.Step();
        Assert.Empty(heard);
    }
}
