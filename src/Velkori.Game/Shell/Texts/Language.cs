/*
 * Numbers the languages from 0 in step with TextTable's Tags, so that German, 2, loads "de";
 * reordering one means reordering the other.
 */
namespace Velkori.Game;

/// <summary>The values of <see cref="Org.WybranyJezyk"/>.</summary>
public static class Language
{
    public const int English = 0;
    public const int SimplifiedChinese = 1;
    public const int German = 2;
    public const int French = 3;
    public const int Spanish = 4;
    public const int Polish = 5;
    public const int TraditionalChinese = 6;

    /// <summary>
    /// Sizes TextTable's cache and ends the loop in LoadAll, so it must stay one above the highest
    /// language.
    /// </summary>
    public const int Count = 7;
}
