namespace Quorvale.Scripts;

/// <summary>The feature switches of a world. A world without its own record has these defaults.</summary>
public sealed class SceneData : IAsset
{
    private static int cacheId;
    private static SceneData? instance;

    public bool isActivityScene;
    public bool isMunicipalActive = true;

    static SceneData() => Runtime.AtShutdown(() => (cacheId, instance) = (0, null));

    public static SceneData Instance
    {
        get
        {
            int world = GameManager.Instance.WorldId;
            if (instance is not null && cacheId == world) return instance;

            cacheId = world;
            return instance = Resources.Load<SceneData>($"ScriptableObject/{nameof(SceneData)}_{world}") ?? new SceneData();
        }
    }
}
