namespace Quorvale.Scripts;

/// <summary>Shows the building site of a building for as long as its unlock takes.</summary>
public sealed class UnlockFxMgr : SingleInstance<UnlockFxMgr>
{
    public List<UnlockingFxData> DataList = [];

    /// <summary>Also tells where the countdown board belongs. Without an effect a building cannot be unlocked.</summary>
    public bool ShowUnlockFx(int Id, out Vector3 Showpos)
    {
        var effect = EffectOf(Id);
        if (effect is null) Log.Error($"没有ID:{Id}  的解锁特效");

        Showpos = effect?.Position ?? Vector3.Zero;
        effect?.SetActive(true);
        return effect is not null;
    }

    public void EndUnlockFx(int Id) => EffectOf(Id)?.SetActive(false);

    private Node? EffectOf(int buildingId) => DataList.Find(record => record.Id == buildingId)?.ShowFxObj;
}

/// <summary>The hidden object that stands on a building's plot.</summary>
public sealed class UnlockingFxData
{
    public int Id;
    public Node ShowFxObj = null!;
}
