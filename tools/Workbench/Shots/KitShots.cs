/*
 * Pictures the kit's two galleries in turn over one stage of pines. The dialogs come first, at
 * three screen sizes, and are hidden before the sign, the model and the overlays are added. The
 * model has a layer and a camera of its own, and its picture reaches the interface under the name
 * "Pine".
 */
using Quorvale.Content;
using static Quorvale.Content.Kit;

namespace Quorvale.Workbench;

/// <summary>The panel kit's gallery over a few pines, with a sign that stands among them and a model in the interface.</summary>
public sealed class KitShots : IShotSet
{
    private const int SmallWidth = 534, SmallHeight = 950;
    private const int ModelLayer = 9;

    public void Shoot(Studio studio)
    {
        using var stage = new Stage([.. Pines.All.Select(pine => pine.ToNode())]);
        stage.LookAt(stage.Camera.Node.Position, size: 15);
        // Clears only bit 9 of the mask, so the stage's camera sees everything except the model on
        // show.
        stage.Camera.LayerMask = ~(1 << ModelLayer);

        var dialogs = Scene.Add(KitGallery.Dialogs());
        stage.Run(seconds: 0.4f);
        studio.Take("kit-dialogs");
        studio.Take("kit-dialogs-small", SmallWidth, SmallHeight);
        studio.Take("kit-dialogs-wide", wide: true);
        dialogs.SetActive(false);

        Scene.Add(WorldCanvas("Signs", Sign(stage.Camera)));
        Scene.Add(ModelOnShow());
        Scene.Add(KitGallery.Overlays()).With(ModelView("Pine", 150).AnchorTopLeft(40, 520));
        studio.Take("kit-overlays");
        studio.Take("kit-overlays-wide", wide: true);
    }

    /// <summary>
    /// Reads the camera's position and direction once, so call it after the camera has been aimed.
    /// Sharing the camera's forward direction turns the sign square to the picture.
    /// </summary>
    private static Node Sign(Camera camera)
    {
        var sign = Plate(240, 150, Picture(Art.Lock, 60).At(0, 28), Blank(Theme.Body, 200, "Library").At(0, -30))
            .Zoomed(WorldScale);
        (sign.Position, sign.Forward) = (camera.Node.Position + camera.Node.Right * 15, camera.Node.Forward);
        return sign;
    }

    /// <summary>
    /// This camera's mask holds the model's layer alone, which keeps the stage's pines out.
    /// PictureName must match the name given to ModelView.
    /// </summary>
    private static Node ModelOnShow()
    {
        var pine = Pines.Of(0).ToNode();
        pine.Layer = ModelLayer;
        return new Node("Showcase").With(pine, new Node("Camera") { LocalPosition = new(0, 2.5f, -10) }
            .With(new Camera { Size = 3.5f, LayerMask = 1 << ModelLayer })
            .With(new CameraPicture { PictureName = "Pine" }));
    }
}
