namespace Quorvale.Scripts;

/// <summary>Odds and ends: text widths, tree walks, curves and a few aids for developers.</summary>
public static partial class Qesk
{
    public const string deviceName = "DevDesk";

    private const int MostDescendants = 1000;

    /// <summary>How wide the message is on one line in the label's type.</summary>
    public static float CalculateLengthOfText(string message, Label label)
    {
        (string shown, label.Text) = (label.Text, message);
        float width = label.PreferredWidth;
        label.Text = shown;
        return width;
    }

    /// <summary>Appends the node's descendants in pre-order, and stops soon after a thousand.</summary>
    public static void GetAllChild(ref List<Node> list, Node node, bool containSelf)
    {
        if (list.Count > MostDescendants) return;

        if (containSelf) list.Add(node);
        foreach (var child in node.Children)
        {
            list.Add(child);
            GetAllChild(ref list, child, containSelf: false);
        }
    }

    public static void SetGameObjectChildOrder(Node node, int index) => node.SiblingIndex = index;

    public static string GetRoute(Node node, string splitter = ".") =>
        node.Parent is null ? node.Name : GetRoute(node.Parent, splitter) + splitter + node.Name;

    public static void FunctionTimeTest(Action action)
    {
        long start = Clock.Wall.GetTimestamp();
        action();
        Log.Info($"方法执行时间的消耗：{(long)Clock.Wall.GetElapsedTime(start).TotalMilliseconds} 毫秒");
    }

    /// <summary>Writes a rendered picture, given as rows from the top, into the game's data folder.</summary>
    public static void SaveTexture2d(string path, string name, Color[,] texture)
    {
        string file = $"{Device.DataFolder}/{path}{name}.png";
        File.WriteAllBytes(file, Png.Encode(texture));
        Log.Info(file);
    }

    public static bool CheckDictionary<K, V>(IReadOnlyDictionary<K, V> map, K key, out V? value)
    {
        if (map.TryGetValue(key, out value)) return true;
        Log.Info($"配置表{typeof(V).Name}中找不到键值：{key}");
        return false;
    }

    public static void ShuffleCards<T>(ref T[] array)
    {
        for (int i = 0; i < array.Length; i++)
        {
            int other = Dice.Range(0, array.Length);
            (array[i], array[other]) = (array[other], array[i]);
        }
    }

    public static bool IsMyDevice() => Device.Name == deviceName;
}
