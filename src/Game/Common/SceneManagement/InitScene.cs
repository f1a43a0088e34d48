using ZideridVelora.Common.GameAnalytics;

namespace ZideridVelora.Common.SceneManagement;

/// <summary>The title picture on which the process starts, while the services wake and the first transition covers it.</summary>
[Scene(SceneLoaderBase.zero_scene, Index = 0)]
internal sealed class InitScene : SceneDefinition
{
    protected override void Compose(SceneBuilder scene)
    {
        scene.AddCamera();
        InitExternalServices.AddTo(scene);
        var canvas = scene.AddCanvas().RectNode;
        canvas.AddCurtain();
        canvas.AddIcon(UiArt.Rays, new(1500)).Tinted(Color.White.WithAlpha(0.35f)).With(new EndlessRotation { speed = new(0, 0, -0.2f) });
        canvas.AddImage(UiArt.Logo);
        scene.Add(new InitSceneEvent { awakeSceneAnalytics = scene.Add(new AwakeSceneAnalytics { _manualCall = true }) });
    }
}
