namespace Quorvale.Workbench;

/// <summary>The VIP dormitory's forecourt and yard: locked, and at each size as a nun meets her guests.</summary>
public sealed class CarriageYardShots : IShotSet
{
    private const float Size = 18;

    private static readonly Vector3 Middle = new(59, 0, 4);

    public void Shoot(Studio studio)
    {
        using (var young = HeadlessGame.AfterGuide())
        {
            young.Run(60);
            Take(studio, "locked");
        }

        foreach (var grade in Grades.All)
        {
            using var game = HeadlessGame.Start(GrownTown.At(grade));
            var house = Scene.Find<VIPDormitory>()!;
            game.Run(grade.Pick(60, 150, BuildingShots.SecondsToFill));
            game.RunUntil(house.doorQueue.IsArrive, withinSeconds: 60);
            game.Run(1);
            Take(studio, $"{(int)grade + 1}");
            if (grade != Grade.Grand) continue;

            BuildingShots.LetNightFall(game);
            Take(studio, "night");

            // The carriage of a lump sum on its way into town by night, its lantern lighting the road and the snow that
            // its wheels throw up.
            UIManager.Instance.GetPanel<Ads_ASumOfResource>(UIName.Ads_ASumOfResource).ListOneTrue((int)ADSTag.Ads_ASumOfMoney);
            game.Run(4);
            BuildingShots.HideInterface();
            GrownTown.LookAt(Scene.Find<adsplane>()!.Node.Position with { Y = 0 }, 10);
            studio.Take("carriage-lump-sum-night", wide: true);
        }
    }

    private static void Take(Studio studio, string suffix)
    {
        BuildingShots.HideInterface();
        GrownTown.LookAt(Middle, Size);
        studio.Take($"carriage-yard-{suffix}", wide: true);
    }
}
