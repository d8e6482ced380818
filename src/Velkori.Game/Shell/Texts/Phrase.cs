namespace Velkori.Game;

/// <summary>The texts of the services' own screens and of the game's notices, which have no slot in the table.</summary>
public enum Phrase
{
    KeptOnThisComputer,
    DistrictsWon,
    NoScoresYet,
    StockFull,
    ConsentTitle,
    ConsentQuestion,
    Allow,
    Decline,
    WatchForReward,
    RewardEarned,
    FilmSlogan,
    SavesFailing,
    SavesRetrying,
    SavesWorking,
    ProgressUnreadable,
    ProgressUnreadableWhy,
    ProgressSetAside,
    ProgressSetAsideWhere,
    SavesStopped,
    SavesStoppedWhy,
    OthersProgressKept,
    OthersProgressKeptWhere,
    LinkFailed,
    LinkFailedWhy,
}
