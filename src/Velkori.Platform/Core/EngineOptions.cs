namespace Velkori.Platform;

/// <summary>What the host tells the engine when it starts.</summary>
/// <param name="DataFolder">Where progress and settings are kept.</param>
/// <param name="Seed">Seeds <see cref="Dice"/>.</param>
/// <param name="SystemLanguage">The user's language as a tag such as "pl-PL" or "zh-Hant".</param>
public sealed record EngineOptions(string DataFolder, int Seed, string SystemLanguage = "en");
