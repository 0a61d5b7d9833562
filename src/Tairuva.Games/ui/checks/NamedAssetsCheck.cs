/*
 * Compares the names found in the code with the content of the packs. Run splits the game types by
 * namespace, and Require searches each group with two CodeLiterals, one by the shape of template
 * paths and one by the calls that take a sound. A name passes when at least one of the group's
 * packs has it.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Tairuva;

/// <summary>Every template and sound that the code names exists: the adventure's in its pack, the others in some game's.</summary>
public sealed partial class NamedAssetsCheck : IContentCheck
{
    public void Run(ContentCheck check)
    {
        // The two calls below cover the packs of all games, so the work is done once, for the
        // adventure's pack.
        if (check.Pack.Name != GameCatalog.Adventure)
            return;
        var isAdventures = CodeLiterals.GameTypes.ToLookup(type => type.Namespace?.StartsWith(nameof(Tairuva)) == true);
        Require(check, isAdventures[true], [check.Pack]);
        Require(check, isAdventures[false], [.. GameCatalog.Names.Select(name => GameCatalog.Open(name))]);
    }

    private static void Require(ContentCheck check, IEnumerable<Type> types, ContentPack[] packs)
    {
        // The shape fits 'Prefabs/UI/LogViewer' but not 'Prefabs/UI/', since a path must end in a
        // word character; a mere beginning of a path is thus not looked up.
        foreach (var path in new CodeLiterals(TemplatePath()).In(types))
            if (!packs.Any(pack => pack.Exists<Template>(path)))
                check.Fault($"the code names a template '{path}' that does not exist");
        foreach (var name in new CodeLiterals(null, TakesSound).In(types))
            if (!packs.Any(pack => pack.Exists<SoundClip>($"Sounds/{name}")))
                check.Fault($"the code names a sound '{name}' that does not exist");
    }

    private static bool TakesSound(MethodBase called) =>
        called.DeclaringType == typeof(Sound)
        || called.Name == nameof(ISoundManager.GetAudioClip)
        || (
            called.DeclaringType == typeof(StelvaneAssets.Trovask.KitSound)
            && called.Name == nameof(StelvaneAssets.Trovask.KitSound.Play)
        );

    [GeneratedRegex(@"^(Prefabs|Screencasts)/[\w/]*\w$")]
    private static partial Regex TemplatePath();
}
