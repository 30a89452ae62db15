namespace Quorvel.Core;

/// <summary>Makes the application's root, and hands over to the loading scene.</summary>
public sealed class FirstScene : Component
{
    public required int GameSceneIndex { get; init; }

    protected override void OnCreate()
    {
        new SceneObject(nameof(App)).Add(new App()).Owner.SetActive(true);
        Loader.NextSceneIdx = GameSceneIndex;
        World.Current.Scenes.Load(Loader.SceneName);
    }
}
