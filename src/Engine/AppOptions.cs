namespace CatnapInn.Engine;

/// <summary>What a host gives the engine: everything that differs between a desktop and a test.</summary>
public sealed record AppOptions
{
    /// <summary>The folder for all that is kept between runs.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>The folder that holds the built content: "StreamingAssets" and "BuiltIn".</summary>
    public required string ContentDirectory { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Null gives another sequence on every run.</summary>
    public int? Seed { get; init; }

    public SystemLanguage DeviceLanguage { get; init; } = SystemLanguage.English;

    /// <summary>Receives the log, from any thread. Null sends it to the console.</summary>
    public Action<LogLevel, string>? LogSink { get; init; }
}
