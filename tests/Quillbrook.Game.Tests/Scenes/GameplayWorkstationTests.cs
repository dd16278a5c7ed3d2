/*
 * Plays the styling table in the real gameplay scene, with the engine stepped by hand. A test
 * opens a level first, since Table and Manager resolve to objects of the open scene, and then taps
 * buttons, moves the pointer or calls the table directly. Choices are read back from two places:
 * the table's own fields and the numbers held by GameManager. Item numbers there count from one
 * while sprite arrays and grid cells count from zero, so the checks shift by one between them.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Physics;
using Quillbrook.Engine.Rendering;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Scenes;

/// <summary>The styling table of the real gameplay scene: its wiring, the dressed start, a tool driven onto a lock, and the item grids.</summary>
public class GameplayWorkstationTests : GameplaySceneTestBase
{
    /// <summary>References only set while playing, or left for the done and photo step.</summary>
    private static readonly HashSet<string> SetLater =
    [
        nameof(WorkingObj.CurrentWork_Tool), nameof(WorkingObj.SelectedHair), nameof(WorkingObj.BSelectedHair), nameof(WorkingObj.obj),
        nameof(WorkingObj._Patch), nameof(WorkingObj.TrialCont), nameof(WorkingObj.FirstChunk), nameof(WorkingObj.CamPanel),
        nameof(WorkingObj.CongPanel), nameof(WorkingObj.PicPanel), nameof(WorkingObj.CamBtn), nameof(WorkingObj.StorePage),
    ];

    private static WorkingObj Table => WorkingObj.instance!;

    [Theory]
    [InlineData(0)]
    [InlineData(17)]
    [InlineData(34)]
    public void EveryReferenceOfTheTableIsSet(int level)
    {
        OpenGameplay(level);

        Assert.Same(Table, Manager.Workstation);
        Assert.NotNull(Manager.AddToolDrag);
        Assert.NotNull(ReadyCharObj.instance);
        foreach (var field in typeof(WorkingObj).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // Value types can't be null, so a check on them would prove nothing.
            if (field.FieldType.IsValueType || SetLater.Contains(field.Name)) continue;
            var value = field.GetValue(Table);
            Assert.True(value != null, $"{field.Name} is not set");
            if (value is ICollection list) Assert.True(list.Count > 0, $"{field.Name} is empty");
        }
        Assert.Equal(Enum.GetValues<ACCESSORIES>().Length, Table.AllGrids.Length);
        // Six locks with four length variants each give 24 hair renderers.
        Assert.Equal(6 * 4, Table.AllHairs.Length);
        Assert.All(Table.Locks, l => Assert.NotNull(l!.GetComponent<HairWorking_Handler>()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(17)]
    [InlineData(34)]
    public void TheClientStartsDressedInTheLevelsStartState(int level)
    {
        OpenGameplay(level);
        // Past the last level the controller picks one at random.
        var start = Manager.characterState[GameManager.Instance.LevelUnlocked];

        Assert.True(Table.AllChar[GameManager.Instance.Char_Num].ActiveSelf);
        for (var i = 0; i < 6; i++)
        {
            var lockObject = Table.Locks[i]!;
            // Single demands exactly one active variant per lock; its child index is the hair
            // length.
            var shown = Enumerable.Range(0, 4).Single(v => lockObject.Transform.GetChild(v).GameObject.ActiveSelf);
            // Left and right locks share a row's start length: locks 1 and 4 both read
            // hairType[1].
            Assert.Equal(start.hairType[i % 3].hairLength, shown);
            Assert.True(ReadyCharObj.instance!.Locks[i]!.Transform.GetChild(shown).GameObject.ActiveSelf);
        }
        Assert.All(Table.AllHairs, h => Assert.Equal(start.HairColor, h.Color));
        Assert.All(Table.AllHairs, h => Assert.NotNull(h.Sprite));
        // Dress numbers count from one, so dress 3 is sprite 2, and a start state with dress 0
        // would throw here.
        Assert.Same(Table.Dress_Sp[start.dressNumber - 1], Table.DressObj!.Sprite);
        // Lipstick and eyebrow may be 0 in a start state; Max then expects the first sprite, the
        // same one as for number 1.
        Assert.Same(Table.Lipsick_Sp[Math.Max(start.lipstickNumber - 1, 0)], Table.LipstickObj!.Sprite);
        Assert.Same(Table.Eyebrow_Sp[Math.Max(start.eyeBrowNumber - 1, 0)], Table.EyebrowObj!.Sprite);
        Assert.Equal(start.neckLaceNumber > 0, Table.Necklace_Obj!.Sprite != null);
    }

    [Fact]
    public void ThePlayedToolIsDraggedOntoALockAndTheLockSeesItsEnd()
    {
        OpenGameplay(0);
        Tap(Manager.PlayBtn!.GameObject);
        // The tools come up, then the one in hand becomes draggable.
        Run(0.4f + 0.3f + 0.65f);
        var tool = Manager.hairTools[(int)Manager.levelData[0].tools[0]];
        Assert.NotNull(tool.GetComponent<WorkingDrag>());

        // The tool's last child is taken as the part that touches hair, so the order of a tool's
        // children matters here.
        var touchChild = tool.Transform.GetChild(tool.Transform.ChildCount - 1);
        var pickUp = tool.GetComponent<BoxCollider2D>()!;
        // The press has to land inside the pick-up collider, whose centre can lie away from the
        // tool's own position.
        var grip = tool.Transform.Position + new Vector3(pickUp.Offset, 0f);
        // Some locks may have their touch collider switched off, and the drag must end on one that
        // still reacts.
        var target = Table.Locks.Select(l => ShownTouch(l!)).First(t => t.GetComponent<BoxCollider2D>()!.Enabled).Transform.Position;
        // Measured from the touching part, not from the grip. If that part is at y -2 and the lock
        // at y 1, the pointer travels 3 up from wherever it gripped, which brings the part, not
        // the pointer, onto the lock.
        var lift = target - touchChild.Position;
        Point(grip, true);
        // Twelve small moves of one frame each carry the tool along the path instead of jumping it
        // there in a single frame.
        for (var step = 1; step <= 12; step++) Point(grip + lift * (step / 12f), true);

        Assert.Contains(Table.SelectedHair, Table.Locks);
        Assert.True(Table.HairDetect_Bool);
        // The checks above run while the pointer is still down; the release comes only after them.
        Point(grip + lift, false);
    }

    [Fact]
    public void AfterSkipTheGridsOpenInTurnAndACellChoosesItsItem()
    {
        OpenGameplay(0);
        var items = Manager.levelData[0].items;
        // Guards the test's own premise: ChosenNumber has no case for Color or HClips, and the
        // last assertion needs a second grid.
        Assert.True(items.Count >= 2 && items[0] is not (ACCESSORIES.Color or ACCESSORIES.HClips), "the first level opens two grids, the first one of numbered items");
        Tap(Manager.PlayBtn!.GameObject);
        Run(1.5f);
        Tap(Manager.Skipbtn!);
        Run(0.5f);

        var grid = Table.AllGrids[(int)items[0]];
        Assert.True(grid.ActiveSelf);
        Tap(grid.GetComponent<ScrollRect>()!.Content!.GetChild(1).GameObject);

        // Child 1 is the second cell, which stands for item number 2.
        Assert.Equal(2, ChosenNumber(items[0]));
        Assert.False(grid.ActiveSelf);
        Assert.True(Table.AllGrids[(int)items[1]].ActiveSelf);
    }

    [Fact]
    public void APlacedClipSitsOnTheCrownAtTheFiguresSize()
    {
        OpenGameplay(0);
        var figure = Table.LeftTHair!.Transform.Parent!;
        var topHair = Table.LeftTHair.Transform.GetChild(0).GetChild(0).GetComponent<BoxCollider2D>()!;
        Table.ClipClick(0);

        var clip = Table.obj!;
        Assert.NotNull(clip.GetComponent<ClipDrag>());
        Assert.Equal(figure.LossyScale.X, clip.Transform.LossyScale.X, 3);
        var crown = Table.LeftTHair.Transform.Position;
        // The clip's centre may lie at most half the top hair collider's height above or below the
        // crown.
        Assert.InRange(clip.Transform.Position.Y, crown.Y - topHair.Size.Y / 2f, crown.Y + topHair.Size.Y / 2f);
        Assert.InRange(clip.Transform.Position.X, crown.X - 2.5f, Table.RightTHair!.Transform.Position.X + 2.5f);
    }

    /// <summary>
    /// Reads back the chosen number for a grid kind. Kinds without a case of their own fall through
    /// to the necklace number, so passing Color or HClips would return an unrelated value.
    /// </summary>
    private static int ChosenNumber(ACCESSORIES kind)
    {
        var game = GameManager.Instance;
        return kind switch
        {
            ACCESSORIES.Wig => game.wigNumber,
            ACCESSORIES.BlushOn => game.blushNumber,
            ACCESSORIES.EyeShadow => game.eyeShadowNumber,
            ACCESSORIES.Lipstick => game.lipstickNumber,
            ACCESSORIES.EyeLashes => game.eyeLashNumber,
            ACCESSORIES.EyeBrow => game.eyeBrowNumber,
            ACCESSORIES.Lens => game.eyeLenseNumber,
            ACCESSORIES.Dress => game.dressNumber,
            ACCESSORIES.HBand => game.HBandNumber,
            ACCESSORIES.Earings => game.earingNumber,
            _ => game.neckLaceNumbr,
        };
    }

    /// <summary>The touch target of the shown length of <paramref name="lockObject"/>.</summary>
    private static GameObject ShownTouch(GameObject lockObject) =>
        Enumerable.Range(0, 4).Select(v => lockObject.Transform.GetChild(v)).Single(v => v.GameObject.ActiveSelf).GetChild(0).GameObject;

    /// <summary>
    /// Moves the pointer to a world position and steps one frame so the scene reacts to it; a call
    /// therefore also advances game time by one Frame.
    /// </summary>
    private void Point(Vector3 world, bool down)
    {
        var screen = Engine.MainCamera!.WorldToScreenPoint(world);
        Engine.Input.SetPointer(new Vector2(screen.X, screen.Y), down);
        Engine.Step(Frame);
    }
}
