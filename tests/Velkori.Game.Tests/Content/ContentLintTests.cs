/*
 * Checks content for mistakes that ordinary play could pass over: templates that fail to build,
 * plain labels with a rim, and sound names without a sound. Templates come from the Catalogue,
 * while the sound names are searched for in the game's source text, so that test has to run from
 * within the repository.
 */
using System.Text.RegularExpressions;

namespace Velkori.Game.Tests;

public sealed partial class ContentLintTests
{
    [Fact]
    public void EveryTemplateBuildsAndItsAnimatorsKnowTheirStates()
    {
        using var game = Headless.Run();
        // Union drops duplicates, so a template that is in both sources is built once.
        var templates = Catalogue.Templates().Select(entry => entry.Template).Union(Resources.All.Values.OfType<Template>()).ToList();
        Assert.NotEmpty(templates);

        foreach (var template in templates)
        {
            // Built hidden, so that KeepOnly can strip the other components before ActivateTree
            // wakes the animators and renderers. The loop asserts nothing: a template fails by
            // throwing.
            var stand = new Template("Stand", root => template.BuildInto(root.Hidden())).Create();
            stand.KeepOnly(component => component is Animator or Renderer);
            stand.ActivateTree();
            stand.Destroy();
        }
    }

    // The rim is taken off when the language is applied, which a picture of the template never does.
    [Fact]
    public void APlainLabelIsBuiltWithoutARim()
    {
        using var game = Headless.Run();
        List<FontSetupNumbers> labels = [];
        foreach (var (_, template) in Catalogue.Templates())
        {
            var stand = new Template("Stand", root => template.BuildInto(root.Hidden())).Create();
            labels.AddRange(stand.AllInChildren<FontSetupNumbers>());
            stand.Destroy();
        }

        // Without at least one plain label, the next check would pass on nothing.
        Assert.Contains(labels, label => label.Plain);
        Assert.DoesNotContain(labels, label => label.Plain && label.Label.Outlined);
    }

    // A missing sound is silent rather than an error, so no playthrough would notice one.
    [Fact]
    public void EverySoundThatTheRulesNameExists()
    {
        using var game = Headless.Menu();
        var names = Directory.EnumerateFiles(Path.Combine(Repository(), "src", "Velkori.Game"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => SoundName().Matches(File.ReadAllText(file)))
            .Select(match => match.Groups["name"].Value)
            .ToHashSet();

        // A name known to be in the source shows that the search works; an empty set would pass
        // the next check.
        Assert.Contains("rocketLounch", names);
        Assert.DoesNotContain(names, name => Resources.Find<SoundClip>(name) is null);
    }

    /// <summary>
    /// Climbs from the test's output folder to the one that holds the solution.
    /// </summary>
    private static string Repository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Velkori.slnx")))
            folder = folder.Parent!;
        return folder.FullName;
    }

    /// <summary>
    /// Finds only names written as literals right after the bracket: Fx.PlayOnce("boom") yields
    /// boom, but a name held in a variable is not seen.
    /// </summary>
    [GeneratedRegex("""(FromString|Fx\.Play\w*|<SoundClip>)\("(?<name>[^"]+)""")]
    private static partial Regex SoundName();
}
