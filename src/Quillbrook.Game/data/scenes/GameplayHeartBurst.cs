using System.Numerics;
using Quillbrook.Engine.Objects;
using Quillbrook.Engine.Ui;
using Quillbrook.Game.Data.Art;
using Quillbrook.Game.Flow;
using Quillbrook.Game.Results;

namespace Quillbrook.Game.Data.Scenes;

/// <summary>The hearts that fly into the gem counter with each gem payment, drawn over every popup.</summary>
internal static class GameplayHeartBurst
{
    /// <summary>Hearts in the pool: more than any one payment of the game.</summary>
    public const int PoolSize = 30;

    /// <summary>Builds the burst over the middle of <paramref name="canvas"/> and gives it to <paramref name="controller"/>.</summary>
    public static HeartAddingObj Build(Transform canvas, MainControllerObj controller)
    {
        var root = SceneKit.Rect(canvas, "HeartAddingObj", Vector2.Zero, new Vector2(0f, -100f));
        var burst = root.GameObject.AddComponent<HeartAddingObj>();
        burst.DollarBar = controller.HeartImg;
        burst.HeartIns = new Image[PoolSize];
        for (var i = 0; i < PoolSize; i++)
        {
            var heart = SceneKit.Picture(root, $"Heart{i}", UiKit.Heart, Vector2.Zero, new Vector2(300f, 300f));
            heart.GameObject.SetActive(false);
            burst.HeartIns[i] = heart;
        }
        controller.HeartBurst = burst;
        return burst;
    }
}
