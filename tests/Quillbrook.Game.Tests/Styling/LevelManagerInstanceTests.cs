/*
 * Checks how LevelManager.Instance is resolved: it returns the manager of the scene open in Host,
 * or creates one there when the scene has none. Host must point at the test's engine before
 * Instance is read.
 */
using Quillbrook.Engine.Objects;
using Quillbrook.Game.Styling;

namespace Quillbrook.Game.Tests.Styling;

public class LevelManagerInstanceTests : LevelManagerTestBase
{
    [Fact]
    public void InstanceIsTheOpenScenesLevelManager()
    {
        var stage = OpenLevel(0);
        LevelManager.Host = Engine;

        Assert.Same(stage.Manager, LevelManager.Instance);
    }

    [Fact]
    public void InstanceCreatesALevelManagerWhenTheSceneHasNone()
    {
        Open(scene => new GameObject("Table", scene));
        LevelManager.Host = Engine;

        var created = LevelManager.Instance;

        Assert.Equal("LevelManager", created.GameObject.Name);
        Assert.Same(Engine.Scenes.ActiveScene, created.GameObject.Scene);
        Assert.Equal(35, created.levelData.Count);
        Assert.True(created.onetime);
        // A second read must find the created manager, not create another.
        Assert.Same(created, LevelManager.Instance);
    }

    [Fact]
    public void InstanceFollowsTheSceneThatIsOpenNow()
    {
        var first = OpenLevel(0).Manager;
        // Opening the second level replaces the active scene, so its manager is the expected one.
        var second = OpenLevel(1).Manager;
        LevelManager.Host = Engine;

        Assert.NotSame(first, second);
        Assert.Same(second, LevelManager.Instance);
    }
}
