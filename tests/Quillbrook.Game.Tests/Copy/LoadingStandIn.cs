using Quillbrook.Engine.Objects;
using Quillbrook.Game.Flow;

namespace Quillbrook.Game.Tests.Copy;

/// <summary>Stands in for the loading scene: at its first step it opens the scene the caller was heading for.</summary>
internal sealed class LoadingStandIn : Behaviour
{
    protected override void Start() => Engine.Scenes.LoadScene(GameManager.Instance.Scene_To_Load);
}
