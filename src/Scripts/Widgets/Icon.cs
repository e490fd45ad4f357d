/*
 * Switches between child nodes through a dictionary that Init builds from the list, at the latest
 * on the first ShowIcon. Init hides all the listed children, and from then on ShowIcon hides the
 * last kind before it shows the next.
 */
namespace Quorvale.Scripts;

/// <summary>The child that an <see cref="Icon"/> shows for one kind of resource.</summary>
public sealed class ResourcesIcon
{
    public ResourcesType resourcesType;
    public Node iconObj = null!;
}

/// <summary>Shows one of its child icons, by resource kind.</summary>
public sealed class Icon : Component
{
    public List<ResourcesIcon> resourcesIcons = [];

    private readonly Dictionary<ResourcesType, ResourcesIcon> dicResShow = [];
    private ResourcesType cacheShowtType;
    private bool isInit;

    public Button? btnTips { get; private set; }

    public void Init()
    {
        isInit = true;
        foreach (var icon in resourcesIcons)
        {
            // If two entries share a kind, the later one is shown for it, though both are hidden
            // here.
            dicResShow[icon.resourcesType] = icon;
            icon.iconObj.SetActive(false);
        }
        btnTips = Node.GetOrAdd<Button>();
        btnTips.Enabled = false;
    }

    public void ShowIcon(ResourcesType resourcesType)
    {
        if (!isInit) Init();

        // Hiding comes first, so that asking for the same kind twice leaves it visible. A kind
        // without an entry leaves no icon showing.
        dicResShow.GetValueOrDefault(cacheShowtType)?.iconObj.SetActive(false);
        dicResShow.GetValueOrDefault(resourcesType)?.iconObj.SetActive(true);
        cacheShowtType = resourcesType;
    }
}
