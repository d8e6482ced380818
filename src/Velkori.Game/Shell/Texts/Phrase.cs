namespace Velkori.Game;

/// <summary>The texts of the services' own screens, which have no slot in the table.</summary>
public enum Phrase
{
    KeptOnThisComputer,
    DistrictsWon,
    NoScoresYet,
    ConsentTitle,
    ConsentQuestion,
    Allow,
    Decline,
    WatchForReward,
    RewardEarned,
    FilmSlogan,
}
