namespace Quorvale.Scripts;

/// <summary>The objects and the words that the whole game shares.</summary>
public static class G
{
    // Item keys of the resource store.
    public const string MONEY = "Money";
    public const string DIAMOND = "Diamond";
    public const string COIN = "Coin";
    public const string STAR = "Star";
    public const string STAREXP = "StarEXP";
    public const string EVENTMONEY = "EventMoney";
    public const string EVENTCOIN = "EventCoin";
    public const string EVENTSTAR = "EventStar";
    public const string ACTIVITY_SUM_MONEY = "activity_sum_money";
    public const string VAULTINCOME = "VaultIncome";

    // Preference keys, and the pieces that others are made of.
    public const string DATA_CENTER = "data_center";
    public const string FIRST_INIT_WORLD = "first_init_world_";
    public const string FIRST_LOGIN_TIME = "first_login_time";
    public const string LOGIN_TIME = "login_time";
    public const string ONLINE_LOGIN_TIME = "online_login_time";
    public const string LOGIN_TIME_STAMP = "login_time_stamp";
    public const string MAX_LOGIN_TIME = "max_login_time";
    public const string ACTUAL_LOGIN_DAY = "actual_login_day";
    public const string S_DAY_TIME = "s_day_time";
    public const string S_ALL_TIME = "s_all_time";
    public const string AUDIO = "Audio";
    public const string HAPTICS = "Haptics";
    public const string BGM = "Bgm";
    public const string CAMERA = "Camera";
    public const string BUILDING = "Building";
    public const string Reward = "reward_";
    public const string ADS_BUILDING_NULOCK_NUMBER = "AdsBuildingUnlockNumber_";
    public const string WORLD_SKIP_UNLOCK = "world_skip_unlock";
    public const string FIRST_CHEST_OPEN = "first_chest_open";
    public const string FIRSTGETREWARD = "FirstGetReward_";
    public const string FIRST_MUNICIPAL_GET_REWARD = "first_municipal_get_reward";
    public const string MUNICIPAL_Num = "MUNICIPAL_WEIGHT";

    /// <summary>How many times over a reward bar's milestone was paid, by world, bar and mission.</summary>
    public const string RewardBarMultiple = "REWARD_BAR_MULTIPLE";
    public const string MILESTONENUM = "Milestonenum";

    // Words of the reports.
    public const string LEVEL = "Level";
    public const string CHEST = "Chest";
    public const string DIRECTOR = "Director";
    public const string DOUBLE_ = "Double_";

    // Placements of rewarded videos.
    public const string ADS_Double = "Ads_Double";
    public const string ADS_Speed = "Ads_Speed";
    public const string ADS_MoveSpeed = "Ads_MoveSpeed";
    public const string ADS_Money = "Ads_Money";
    public const string ADS_Diamonds = "Ads_Diamonds";
    public const string ADS_Coin = "Ads_Coin";

    /// <summary>Seconds a reward's icons were once given before it was paid; rewards are now paid as the icons leave,
    /// so that a reward shown is a reward saved, and the value stays only as the table's constant.</summary>
    public const float FLY_COINS_DURATION = 0.5f;

    private static DataCenter? store;
    private static LanguageTextData? textKeys;

    static G() => Runtime.AtShutdown(() => (store, textKeys) = (null, null));

    /// <summary>The resource store, which also holds the global table and the world's table.</summary>
    public static DataCenter dc => store ??= new DataCenter();

    /// <summary>The localisation keys.</summary>
    public static LanguageTextData Ltext => textKeys ??= new LanguageTextData();
}
