using System.Text.Json;

namespace CatnapInn.Tests;

/// <summary>
/// The audio component on a few made-up sounds. Each holds one steady level on the left or the right,
/// so what the mixer puts out tells which sounds are playing and how loudly.
/// </summary>
public abstract class AudioTest : IDisposable
{
    protected const int Day = 1, Night = 2, Hum = 3, Tick = 4, Bell = 5, Lost = 6;
    protected const float TickLevel = 1f / 32;

    private const int FramesToLoad = 6;

    private static readonly (int Id, string Clip, int Duration, bool Loop, float Left, float Right)[] Sounds =
    [
        (Day, "Day", 1000, true, 0.5f, 0),
        (Night, "Night", 1000, true, 0, 0.5f),
        (Hum, "Hum", 1000, true, 0.125f, 0),
        (Tick, "Tick", 5000, false, TickLevel, 0),
        (Bell, "Bell", 300, false, 0, 0.25f),
        (Lost, "Lost", 300, false, 0, 0),
    ];

    protected AudioTest()
    {
        AddTables();
        Host.AddBundle("AudioSource", [("AudioSource.template", """{ "behaviours": [{ "type": "SoundSource" }] }""")]);
        foreach (var sound in Sounds.Where(sound => sound.Id != Lost))
            Host.AddBundle(sound.Clip, [($"{sound.Clip}.wav", Steady(sound.Left, sound.Right))]);

        var root = new Entity { parent = new Scene() };
        root.AddComponent<TimerComponent>();
        root.AddComponent<CoroutineLockComponent>();
        root.AddComponent<ResourcesComponent>();
        root.AddComponent<ConfigComponent>();
        Audio = root.AddComponent<AudioComponent>();
        new SceneObject("Pump").Add<Pump>();
    }

    protected static PlayerExtensionData Settings => PlayerPrefsServices.Instance.playerExtensionData;

    protected TestHost Host { get; } = new();
    protected AudioComponent Audio { get; }

    public void Dispose() => Host.Dispose();

    /// <summary>Gives a request the time to load its sound, and passes its task on.</summary>
    protected T Loaded<T>(T request) where T : CTaskBase
    {
        Host.Step(FramesToLoad);
        return request;
    }

    /// <summary>Lets time pass for the game and for the sounds alike.</summary>
    protected void Pass(int ms)
    {
        Host.Wait(ms);
        Host.Listen(ms);
    }

    protected void Hear(float left, float right)
    {
        var samples = Host.Listen(1);
        Assert.Equal((MathF.Round(left, 4), MathF.Round(right, 4)), (MathF.Round(samples[0], 4), MathF.Round(samples[1], 4)));
    }

    /// <summary>A fifth of a second of sound.</summary>
    private static byte[] Steady(float left, float right)
    {
        short[] pair = [(short)(left * 32768), (short)(right * 32768)];
        return Wave.Encode([.. Enumerable.Repeat(pair, Mixer.SampleRate / 5).SelectMany(samples => samples)], channels: 2);
    }

    private void AddTables()
    {
        var rows = Sounds.Select(row => new { ID = row.Id, clipName = row.Clip, duration = row.Duration, loop = row.Loop });
        foreach (var (_, source) in ConfigComponent.Tables)
        {
            var table = new { configs = source.assetName == nameof(AudioConfig) ? rows : [] };
            Host.AddBundle(source.assetBundle, [($"{source.assetName}.json", JsonSerializer.Serialize(table))]);
        }
    }

    private sealed class Pump : Behaviour
    {
        protected override void OnUpdate() => EventSystem.Instance.Update();
    }
}
