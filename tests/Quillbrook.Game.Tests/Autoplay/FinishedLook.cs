using Quillbrook.Engine.Rendering;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Autoplay;

/// <summary>
/// What a finished level looks like in the open salon: the next-level button shown, every lock at
/// its target length, the finished-look figure (which the photo shows) wearing the table's locks,
/// every styled row wearing its last style, the progress bar full, the chosen item numbers those of
/// the reference look, and, where asked, paint of the wanted colour on the hair.
/// </summary>
internal static class FinishedLook
{
    private static readonly Dictionary<TOOLS, HairStyleFamily> StyleOf = new()
    {
        [TOOLS.Straightner] = HairStyleFamily.Straight,
        [TOOLS.Rod1] = HairStyleFamily.Rod,
        [TOOLS.RodDryer] = HairStyleFamily.Dry,
        [TOOLS.Brush] = HairStyleFamily.Brush,
        [TOOLS.Comb] = HairStyleFamily.Comb,
    };

    /// <summary>Everything about the open salon that differs from the finished look of <paramref name="level"/>; empty when it is finished.</summary>
    public static IEnumerable<string> Faults(int level)
    {
        var manager = LevelManager.Instance;
        var table = WorkingObj.instance!;
        var config = manager.levelData[level];
        var target = manager.successState[level];
        var game = GameManager.Instance;

        if (game.LevelUnlocked != level) yield return $"level {level}: the salon plays level {game.LevelUnlocked}";
        if (game.skipClick) yield return $"level {level}: the tools were skipped";
        if (manager.nextLevelBtn is not { ActiveSelf: true }) yield return $"level {level}: no next-level button";
        for (var i = 0; i < 6; i++)
        {
            var lockObject = manager.characterHair[i];
            var shown = Enumerable.Range(0, 4).Single(v => lockObject.Transform.GetChild(v).GameObject.ActiveSelf);
            var wanted = config.hairs[HairLockVariants.RowOf(i)].hairLength;
            if (shown != wanted) yield return $"level {level}: {lockObject.Name} is at length {shown}, not {wanted}";
        }
        foreach (var fault in FigureFaults(level, table)) yield return fault;
        foreach (var (row, style) in LastStyles(config))
        {
            var (left, right) = HairLockColliders.LocksOf(row);
            var tags = new[] { manager.characterHair[left].Tag, manager.characterHair[right].Tag };
            if (!tags.Contains(style.ToString())) yield return $"level {level}: the {row} row is tagged {string.Join("/", tags)}, not {style}";
        }
        if (table.FillImg!.FillAmount < 0.999f) yield return $"level {level}: the progress bar is at {table.FillImg.FillAmount:F3}";
        foreach (var field in ItemNumberField.All)
        {
            var chosen = Chosen(game, field.Kind);
            if (chosen != field.Get(target)) yield return $"level {level}: {field.Name} is {chosen}, not {field.Get(target)}";
        }
        if (config.items.Contains(ACCESSORIES.Color))
        {
            var strokes = manager.Engine.FindObjectOfType<DotManager>()!.CurrObj!.GameObject.GetComponentsInChildren<LineRenderer>();
            if (strokes.Count == 0) yield return $"level {level}: no hair colour painted";
            if (strokes.Any(s => s.Color.R8 != target.HairColor.R8 || s.Color.G8 != target.HairColor.G8 || s.Color.B8 != target.HairColor.B8))
                yield return $"level {level}: paint of another colour than {target.HairColor}";
        }
    }

    /// <summary>Where the finished-look figure, which the photo shows, wears other hair than the client at the table.</summary>
    private static IEnumerable<string> FigureFaults(int level, WorkingObj table)
    {
        var figure = ReadyCharObj.instance!;
        for (var i = 0; i < 6; i++)
            for (var v = 0; v < 4; v++)
            {
                var at = table.Locks[i]!.Transform.GetChild(v).GameObject;
                var on = figure.Locks[i]!.Transform.GetChild(v).GameObject;
                var (shown, drawn) = (at.GetComponent<SpriteRenderer>()!.Sprite?.Name, on.GetComponent<SpriteRenderer>()!.Sprite?.Name);
                if (at.ActiveSelf != on.ActiveSelf || (at.ActiveSelf && shown != drawn))
                    yield return $"level {level}: the figure's {figure.Locks[i]!.Name} shows {(on.ActiveSelf ? drawn : "nothing")} at length {v}, the table {(at.ActiveSelf ? shown : "nothing")}";
            }
    }

    /// <summary>The style each styled row ends with: that of the last tool listing the row.</summary>
    private static Dictionary<HairType, HairStyleFamily> LastStyles(LevelConfig config)
    {
        var styles = new Dictionary<HairType, HairStyleFamily>();
        for (var j = 0; j < config.tConfig.Count; j++)
            foreach (var row in config.tConfig[j].hairType)
                styles[row] = StyleOf[config.tools[j + 1]];
        return styles;
    }

    private static int Chosen(GameManager game, ACCESSORIES kind) => kind switch
    {
        ACCESSORIES.Dress => game.dressNumber,
        ACCESSORIES.Necklace => game.neckLaceNumbr,
        ACCESSORIES.Earings => game.earingNumber,
        ACCESSORIES.Lens => game.eyeLenseNumber,
        ACCESSORIES.EyeLashes => game.eyeLashNumber,
        ACCESSORIES.EyeBrow => game.eyeBrowNumber,
        ACCESSORIES.EyeShadow => game.eyeShadowNumber,
        ACCESSORIES.Lipstick => game.lipstickNumber,
        ACCESSORIES.BlushOn => game.blushNumber,
        ACCESSORIES.HBand => game.HBandNumber,
        ACCESSORIES.HClips => game.HClipNumber,
        _ => game.wigNumber,
    };
}
