namespace Quorvale.Workbench;

/// <summary>Takes shots of whatever is running. It never advances the clock.</summary>
public abstract class Studio
{
    private const int WideWidth = 1920, WideHeight = 1080;
    private const int StagePixels = 1100;

    /// <summary>Writes name.png: the bare column, or a wide window round it.</summary>
    public void Take(string name, bool wide = false) =>
        Take(name, wide ? WideWidth : (int)Screen.Column.X, wide ? WideHeight : (int)Screen.Column.Y);

    public abstract void Take(string name, int width, int height);

    /// <summary>Writes name.png and name-night.png of models side by side in the snow. It ends any running game.</summary>
    public void Portray(string name, params Model[] models) => Portray(name, [.. models.Select(model => model.ToNode())]);

    /// <summary>The same for templates, which come to life on the stage.</summary>
    public void Portray(string name, params Node[] templates)
    {
        using var stage = new Stage(templates);
        Take(name, StagePixels, StagePixels);
        stage.LetNightFall();
        Take(name + "-night", StagePixels, StagePixels);
    }
}
