/*
 * Plays one-off bursts by handing a template, place, turn and scale to ParticleTemplate, which
 * gives nothing back to the caller. Footprints and cash are instead nodes borrowed from pools, and
 * a routine started with each loan returns the node after a fixed time. The pools are made in
 * OnStart, so neither may be asked for before it has run. Copies made by CreateEffect belong to no
 * pool and get no such timer.
 */
namespace Quorvale.Scripts;

/// <summary>Plays the town's effects. Bursts share one emitter for each template; footprints come from pools.</summary>
public sealed class EffectManager : SingleInstance<EffectManager>
{
    private const float MoneyBurstScale = 5;
    private const float FootprintSeconds = 5;
    private const float CashSeconds = 3;
    /// <summary>
    /// Compared with a squared length, so it marks a scale about 0.00001 long: an omitted scale
    /// gives 0 and becomes one, while (0.01, 0, 0) gives 0.0001 and is kept.
    /// </summary>
    private const float SmallestSquaredScale = 1e-10f;

    private GameObjectPool cashPool = null!;
    private GameObjectPool footprintLeftPool = null!;
    private GameObjectPool footprintRightPool = null!;

    public Node cash = null!;
    public Node buildLevelUp = null!;
    public Node buildMoney = null!;
    public Node smoke = null!;
    public Node recycleSmoke = null!;
    public Node inspireBuff = null!;
    public Node footprintLeft = null!;
    public Node footprintRight = null!;

    public void GetBuildMoneyExp(Vector3 pos) => CreateExp(buildMoney, pos, new Vector3(MoneyBurstScale));

    public void GetLevelUpExp(Vector3 pos) => CreateExp(buildLevelUp, pos);

    /// <summary>No scale means the natural size.</summary>
    public void GetSmoke(Vector3 pos, Vector3 scale = default) =>
        CreateExp(smoke, pos, scale.LengthSquared() < SmallestSquaredScale ? Vector3.One : scale);

    public void GetRecycleSmoke(Vector3 pos) => CreateExp(recycleSmoke, pos);

    public void GetFootprintLeft(Vector3 pos, Quaternion quaternion) => LeaveFootprint(footprintLeftPool, pos, quaternion);

    public void GetFootprintRight(Vector3 pos, Quaternion quaternion) => LeaveFootprint(footprintRightPool, pos, quaternion);

    /// <summary>
    /// The caller places the node but only borrows it: after CashSeconds it goes back to the pool
    /// and may serve another call.
    /// </summary>
    public Node GetCashExp()
    {
        var effect = cashPool.GetGameObject();
        StartRoutine(HideEffect(cashPool, effect, CashSeconds));
        return effect;
    }

    public Node CreateInspireBuff() => CreateEffect(inspireBuff);

    public Node CreateEffect(Node obj) => obj.Copy(Node);

    public void CreateExp(Node template, Vector3 pos) => CreateExp(template, pos, Vector3.One);

    public void CreateExp(Node template, Vector3 pos, Vector3 scale) => CreateExp(template, pos, Quaternion.Identity, scale);

    public void CreateExp(Node template, Vector3 pos, Quaternion rot) => CreateExp(template, pos, rot, Vector3.One);

    public void CreateExp(Node template, Node trans) => ParticleTemplate.Emit(template, trans);

    public void CreateExp(Node template, Vector3 pos, Quaternion rot, Vector3 scale) =>
        ParticleTemplate.Emit(template, pos, rot, scale);

    /// <summary>
    /// The effect must come from the pool passed with it, and must not be returned early by hand,
    /// as the routine would still return it again.
    /// </summary>
    public IEnumerator<Wait> HideEffect(GameObjectPool gameObjectPool, Node effect, float time)
    {
        yield return Wait.Seconds(time);
        gameObjectPool.RemoveGameObject(effect);
    }

    protected override void OnStart() =>
        (cashPool, footprintLeftPool, footprintRightPool) = (new(cash), new(footprintLeft), new(footprintRight));

    private void LeaveFootprint(GameObjectPool pool, Vector3 position, Quaternion rotation)
    {
        var print = pool.GetGameObject(Node);
        (print.Position, print.Rotation) = (position, rotation);
        // A print stays out for its full time, so a foot landing twice a second keeps about ten in
        // use.
        StartRoutine(HideEffect(pool, print, FootprintSeconds));
    }
}
