namespace Quorvale.Scripts;

// Every gain and every expense passes through here, so that the store, the reports, the screen and the listeners agree.
public sealed partial class GameManager
{
    private const float MainScreenRetrySeconds = 0.5f;

    public Dictionary<ResourcesType, Action?> dicAddRes = [];
    public Dictionary<ResourcesType, Action?> dicUseRes = [];

    /// <summary>Raised with the amount and the channel of every service that is paid.</summary>
    public event Action<Currency, string>? ServicePaid;

    /// <summary>Raised with the kind, the amount and the channel of every gain, once it is in the store.</summary>
    public event Action<ResourcesType, Currency, string>? ResourceAdded;

    /// <summary>Either flag keeps the gain silent.</summary>
    public void AddResource(ResourcesType item, Currency currency, string channel, bool isScene = false, bool isGmManager = false)
    {
        if (item.IsCountedWhole()) currency = currency.WholeUnits();
        G.dc.AddItem(item.ToString(), currency);
        ResourceAdded?.Invoke(item, currency, channel);
        SDKLog.SDKResourcesAddLogEvent(item, currency, channel, StarLevelManager.Instance.curStarLevel, 0);
        UpdateResourceUI(item);
        UpdateAddResCallback(item);
        if (!isScene && !isGmManager) AddSound(item);
    }

    /// <summary>Spends if there is enough, and tells whether there was.</summary>
    public bool UseResource(ResourcesType item, Currency currency, string channel, int Building = 0)
    {
        if (!G.dc.UseItem(item.ToString(), currency)) return false;

        SDKLog.SDKResourcesUseLogEvent(item, currency, channel, StarLevelManager.Instance.curStarLevel);
        UseSound(item);
        UpdateResourceUI(item);
        UpdateUseResCallback(item);
        return true;
    }

    /// <summary>The pay for one service, with its coins and its label at the seat.</summary>
    public void BuildAddMoney(Currency currency, Vector3 position, string channel)
    {
        AddResource(ResourcesType.Money, currency, channel, isScene: true);
        ServicePaid?.Invoke(currency, channel);
        EffectManager.Instance.GetBuildMoneyExp(position);
        SceneCanvas.Instance.ShowMoneyText(position, currency.GetValueText(""));
    }

    /// <summary>Pays at once, and flies icons to the top bar to show what is already owned.</summary>
    public void AddResourceEffect(ResourcesType item, Currency currency, string channel, bool isGmManager = false)
    {
        AddResource(item, currency, channel, isScene: true);
        UIEffect.FlyGain(item, currency, channel);
    }

    /// <summary>
    /// Pays a mission's reward at once, and hands back what shows it (the flying icons, or a chest's reveal) for the moment
    /// the player is to see it. An income reward arrives here already worked out as money.
    /// </summary>
    public Action PayReward(ResourcesType rewardType, int rewardValue, string channel, Currency currency)
    {
        if (rewardType == ResourcesType.Income) rewardType = ResourcesType.Money;

        Action show = () => { };
        if (rewardType is ResourcesType.Money or ResourcesType.Diamond or ResourcesType.Coin)
            show = () => UIEffect.FlyHeld(channel, rewardType, rewardValue);
        // A chest is the answer to the claim that earned it: it opens with that click, before the hand goes on.
        else if (rewardType is ResourcesType.FreeChest or ResourcesType.RareChest or ResourcesType.EpicChest)
            show = ChestManager.Instance.GrantChest(rewardType, currency.GetValueInt());
        AddResource(rewardType, currency, channel);
        UIEffect.HoldBack(rewardType, currency, channel);
        return show;
    }

    public void UpdateResourceUI(ResourcesType item)
    {
        if (mainUI.IsAlive()) mainUI.UpdateUI(item.ToString());
        else UpdateResourceUILater(item);
    }

    public void AttachAddResCallback(ResourcesType type, Action action) =>
        dicAddRes[type] = dicAddRes.GetValueOrDefault(type) + action;

    public void AttachUseResCallback(ResourcesType type, Action action) =>
        dicUseRes[type] = dicUseRes.GetValueOrDefault(type) + action;

    public void DetachAddResCallback(ResourcesType type, Action action)
    {
        if (dicAddRes.ContainsKey(type)) dicAddRes[type] -= action;
    }

    public void DetachUseResCallback(ResourcesType type, Action action)
    {
        if (dicUseRes.ContainsKey(type)) dicUseRes[type] -= action;
    }

    public void AttachResCallback(ResourcesType type, Action action)
    {
        AttachAddResCallback(type, action);
        AttachUseResCallback(type, action);
    }

    public void DetachResCallback(ResourcesType type, Action action)
    {
        DetachAddResCallback(type, action);
        DetachUseResCallback(type, action);
    }

    public void UpdateAddResCallback(ResourcesType type) => dicAddRes.GetValueOrDefault(type)?.Invoke();

    public void UpdateUseResCallback(ResourcesType type) => dicUseRes.GetValueOrDefault(type)?.Invoke();

    public void AddSound(ResourcesType item)
    {
        if (item == ResourcesType.Coin) AudioManager.instance?.GetCoin();
        else if (item == ResourcesType.Diamond) AudioManager.instance?.GetDiamond();
        else if (item == ResourcesType.Money) AudioManager.instance?.Money();
    }

    public void UseSound(ResourcesType item)
    {
        if (item == ResourcesType.Diamond) AudioManager.instance?.DCost_UI();
    }

    private void UpdateResourceUILater(ResourcesType item) => DelayAction(MainScreenRetrySeconds, () => UpdateResourceUI(item));
}
