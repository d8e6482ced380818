namespace Velkori.Platform;

/// <summary>What the host tells the engine when it starts.</summary>
/// <param name="DataFolder">Where progress and settings are kept.</param>
/// <param name="Seed">Seeds <see cref="Dice"/>.</param>
/// <param name="SystemLanguages">The user's languages, most wanted first, as tags such as "pl-PL" or "zh-Hant"; by default English.</param>
public sealed record EngineOptions(string DataFolder, int Seed, IReadOnlyList<string>? SystemLanguages = null)
{
    public IReadOnlyList<string> SystemLanguages { get; init; } = SystemLanguages ?? ["en"];
}
