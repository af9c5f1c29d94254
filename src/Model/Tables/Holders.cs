/*
 * Gives each row class a concrete holder that reflection can find and JSON can be read into. The
 * bodies are empty because ConfigHolder<T> does the indexing and lookups, and ConfigComponent
 * picks up a new holder without registration. Since nameof supplies the bundle and asset names,
 * renaming a row class also changes which content is loaded.
 */
namespace CatnapInn.Model;

// One holder for each table. The bundle and its text asset are both named after the row class.

[Config(nameof(AudioConfig))]
public sealed class AudioConfigHolder : ConfigHolder<AudioConfig>;

[Config(nameof(CatConfig))]
public sealed class CatConfigHolder : ConfigHolder<CatConfig>;

[Config(nameof(ConsequenceConfig))]
public sealed class ConsequenceConfigHolder : ConfigHolder<ConsequenceConfig>;

/// <summary>
/// ConfigComponent takes its constants from row 1 of this table.
/// </summary>
[Config(nameof(ConstantConfig))]
public sealed class ConstantConfigHolder : ConfigHolder<ConstantConfig>;

[Config(nameof(DayConfig))]
public sealed class DayConfigHolder : ConfigHolder<DayConfig>;

[Config(nameof(DefaultCardConfig))]
public sealed class DefaultCardConfigHolder : ConfigHolder<DefaultCardConfig>;

[Config(nameof(EndingConfig))]
public sealed class EndingConfigHolder : ConfigHolder<EndingConfig>;

[Config(nameof(GuestConfig))]
public sealed class GuestConfigHolder : ConfigHolder<GuestConfig>;

[Config(nameof(LanguageConfig))]
public sealed class LanguageConfigHolder : ConfigHolder<LanguageConfig>;

[Config(nameof(RuleConfig))]
public sealed class RuleConfigHolder : ConfigHolder<RuleConfig>;

[Config(nameof(StoryConfig))]
public sealed class StoryConfigHolder : ConfigHolder<StoryConfig>;

[Config(nameof(StoryOptionConfig))]
public sealed class StoryOptionConfigHolder : ConfigHolder<StoryOptionConfig>;

[Config(nameof(StoryStartConfig))]
public sealed class StoryStartConfigHolder : ConfigHolder<StoryStartConfig>;

/// <summary>
/// TagId refers to rows of this table by number, so ids must change in both places.
/// </summary>
[Config(nameof(TagConfig))]
public sealed class TagConfigHolder : ConfigHolder<TagConfig>;
