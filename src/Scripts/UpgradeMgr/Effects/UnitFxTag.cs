namespace Quorvale.Scripts;

/// <summary>The places that flash from one level of a unit on.</summary>
public sealed class UnitFxLevelSetting
{
    public int Level;
    public List<Node> FxPoslist = [];
}

/// <summary>Marks where the town flashes green when a unit gains a level.</summary>
public sealed class UnitFxTag : Component
{
    private const int SameUnit = -1;

    public int UnitId;

    /// <summary>The unit whose level or value decides how many places flash.</summary>
    public int TargetId = SameUnit;

    /// <summary>The places are <see cref="FxPosList"/>; otherwise <see cref="fxSettings"/> gives them by level.</summary>
    public bool IsEasyMode = true;

    /// <summary>One flash under <see cref="CreateTransform"/>, as large as <see cref="SizeTransform"/>.</summary>
    public bool IsCreateOnTransform;

    public Node? CreateTransform;
    public Node? SizeTransform;
    public bool IsAllShow = true;

    /// <summary>When not all places flash: as many as the target's level, or else as many as its value.</summary>
    public bool IsUseLevelNumber = true;

    /// <summary>Left empty, the marker's children.</summary>
    public List<Node> FxPosList = [];

    public List<UnitFxLevelSetting> fxSettings = [];

    private int TargetLevel => UpgradeManager.instance.GetUnitLevel(TargetId);

    protected override void OnCreate()
    {
        if (TargetId == SameUnit) TargetId = UnitId;
        if (FxPosList.Count == 0) FxPosList.AddRange(Node.Children);
        UpgradeGreenFxMgr.Instance.unitFxTags.Add(this);
    }

    public void CreateFx()
    {
        if (!IsEasyMode) FlashAt((fxSettings.FindLast(setting => setting.Level <= TargetLevel) ?? fxSettings[0]).FxPoslist);
        else if (!IsCreateOnTransform) FlashAt(FxPosList.Take(CountPlaces()));
        else if (CreateTransform.IsAlive()) FlashUnder(CreateTransform);
    }

    /// <summary>Authoring aid: gives each child a level of its own.</summary>
    public void GetPos()
    {
        for (int i = 0; i < Node.ChildCount; i++)
        {
            if (i == fxSettings.Count) fxSettings.Add(new UnitFxLevelSetting { Level = i + 1 });
            fxSettings[i].FxPoslist = [Node.Child(i)];
        }
    }

    public void OpenPreview() => ShowPreview(true);

    public void ClosePreview() => ShowPreview(false);

    private void ShowPreview(bool show)
    {
        foreach (var preview in Node.Children.SelectMany(place => place.Children)) preview.SetActive(show);
    }

    private int CountPlaces()
    {
        if (IsAllShow || FxPosList.Count <= 1) return FxPosList.Count;
        if (IsUseLevelNumber) return TargetLevel;

        float value = UpgradeManager.instance.GetUnitValue(TargetId, TargetLevel);
        return float.IsInfinity(value) ? 0 : (int)value;
    }

    private void FlashAt(IEnumerable<Node> places)
    {
        foreach (var place in places)
        {
            var flash = UpgradeGreenFxMgr.TakeFlash(Node.Parent!);
            (flash.Position, flash.Rotation, flash.LocalScale) = (place.Position, place.Rotation, place.LocalScale);
        }
    }

    private void FlashUnder(Node parent)
    {
        var flash = UpgradeGreenFxMgr.TakeFlash(parent);
        flash.LocalPosition = Vector3.Zero;
        flash.LocalRotation = Quaternion.Identity;
        flash.LocalScale = SizeTransform?.LocalScale ?? Vector3.One;
    }
}
