using static Quorvale.Tests.Bodies;

namespace Quorvale.Tests;

/// <summary>Where the hired directors stand and stroll: clear of the furniture, and of each other's rings of light.</summary>
public sealed class DirectorRoundsTests
{
    private const float Step = 0.1f;

    /// <summary>Two figures nearer than this, centre to centre, stand with their rings of light one in the other.</summary>
    private const float RingsApart = 2 * People.AuraReach;

    /// <summary>Every director of the world hired, in a town where every building stands; and no more visitors, unless asked.</summary>
    private static HeadlessGame TownWithEveryDirector(int seed = 1, Grade grade = Grade.Grand, bool arriving = false)
    {
        var setup = Enumerable.Range(1, 16)
            .Aggregate(GrownTown.At(grade) with { Seed = seed }, (save, id) => save.With(Director.DIRECTOR_LEVEL + id, 1));
        var game = HeadlessGame.Start(setup);
        if (!arriving) Townsfolk.StopArrivals();
        return game;
    }

    private static IEnumerable<(DirectorPointParent Rounds, BuildSceneBase Building)> Rounds() =>
        Scene.FindAll<DirectorPointParent>().Select(rounds =>
            (rounds, Scene.FindAll<BuildSceneBase>().Single(building => building.unitId == rounds.BuildId)));

    /// <summary>
    /// A director is placed on any free stop of the rounds, also at a restart, and walks straight from stop to stop: a stop
    /// inside the reception's tea table stood Brother Tobias in the cake for all to see.
    /// </summary>
    [Fact]
    public void Every_stop_and_every_way_between_two_keeps_clear_of_the_furniture()
    {
        using var game = TownWithEveryDirector();
        List<string> faults = [];
        foreach (var (rounds, building) in Rounds())
        {
            var furniture = building.Node.GetAllInChildren<NavObstacle>(includeInactive: true)
                .Select(piece => Area.Around(piece.Node.Position, piece.Size.X, piece.Size.Y).Grown(Skirts)).ToList();
            foreach (var (from, to) in Legs(rounds))
                foreach (var spot in Along(from, to))
                    if (furniture.FindIndex(piece => piece.Contains(new Vector3(spot.X, 0, spot.Y))) is >= 0 and var hit)
                        faults.Add($"{building.Node.Name}: the way {Local(building, from):F2} to {Local(building, to):F2} runs into the furniture round {Local(building, furniture[hit].Centre.XZ()):F2}");
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Distinct().Take(20)));
    }

    /// <summary>
    /// A director on a stop stands in his ring of light to be seen, whole: the camera draws nothing of the building or its
    /// grounds over more than a twentieth of him, from where it stands before him or from where he would stand inside it.
    /// The reception's last stop lay just behind the Christmas tree, which hid Captain Barnaby from his boots to his chest;
    /// the forecourt's stops lay each just behind a banner or a lamp on the hedge; the music hall's first stop stood its
    /// director in the bunting's pole, and the infirmary's in the candelabrum. Each building wears other furniture at each
    /// grade.
    /// </summary>
    [Theory]
    [InlineData(Grade.Plain)]
    [InlineData(Grade.Better)]
    [InlineData(Grade.Grand)]
    public void Nothing_of_the_building_is_drawn_over_a_director_on_a_stop(Grade grade)
    {
        const float MostHidden = 0.05f;
        using var game = TownWithEveryDirector(grade: grade);
        var figure = Scene.FindAll<DirectorAI>().First(figure => figure.Node.ActiveInScene);
        List<string> faults = [];
        foreach (var (rounds, building) in Rounds())
            foreach (var stop in rounds.directorPathPoints)
            {
                figure.Node.Position = stop.Node.Position;
                var (hidden, by) = Sight.HiddenByScenery(figure.modelParent, Camera.Main!);
                if (hidden > MostHidden)
                    faults.Add($"{building.Node.Name}: {hidden:P0} of a director on the stop at {Local(building, stop.Node.Position.XZ()):F2} is hidden by {string.Join(", ", by)}");
            }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// Nor is a director on a stop drawn on the seats or the tables, behind or before them: the music hall's stops stood the
    /// diva against the boxes' sofas, between a sofa and its side table, where the guests sit; the canteen's stood the baker
    /// pressed against the end of the VIP table. Each building wears other furniture at each grade.
    /// </summary>
    [Theory]
    [InlineData(Grade.Plain)]
    [InlineData(Grade.Better)]
    [InlineData(Grade.Grand)]
    public void A_director_on_a_stop_is_drawn_clear_of_the_seats_and_tables(Grade grade)
    {
        const float MostShared = 0.01f;
        using var game = TownWithEveryDirector(grade: grade);
        var figure = Scene.FindAll<DirectorAI>().First(figure => figure.Node.ActiveInScene);
        var canteen = Townsfolk.The<Canteen>().Node;
        var table = canteen.FindDeep("VipTable")!;
        var tableExtent = table.Require<MeshRenderer>().Mesh!.Extent.Transformed(table.LocalToWorld);
        var hall = Townsfolk.The<LiveHouse>().Node.Position;
        (string Building, string Piece, Area Patch)[] furniture =
        [
            ("Canteen", "the VIP table", new(tableExtent.Min.X, tableExtent.Min.Z, tableExtent.Max.X, tableExtent.Max.Z)),
            .. LiveHousePlan.Boxes.Select(box => ("LiveHouse", $"the box at {box}",
                Area.Around(box.X, box.Z, 0.8f, LiveHousePlan.ArmchairGap + 1).Moved(hall))),
        ];
        List<string> faults = [];
        foreach (var (rounds, building) in Rounds())
            foreach (var stop in rounds.directorPathPoints)
                foreach (var (name, piece, patch) in furniture.Where(piece => piece.Building == building.Node.Name))
                {
                    figure.Node.Position = stop.Node.Position;
                    if (Sight.SharedWithFurniture(figure.modelParent, patch.Grown(Skirts), Camera.Main!) is var shared && shared > MostShared)
                        faults.Add($"{name}: a director on the stop at {Local(building, stop.Node.Position.XZ()):F2} is drawn {shared:P0} on {piece}");
                }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// Nor does a director stand or walk where somebody waits in line, with her ring round the guest's feet: the library's
    /// first stop lay half a metre from the last place of the line of guests on their way out.
    /// </summary>
    [Fact]
    public void Every_stop_and_every_way_between_two_keeps_a_rings_reach_from_the_places_in_line()
    {
        const float Clear = People.AuraReach + Skirts;
        using var game = TownWithEveryDirector();
        List<string> faults = [];
        foreach (var (rounds, building) in Rounds())
        {
            var places = building.Node.GetAllInChildren<CQueue>(includeInactive: true)
                .SelectMany(line => line.Node.Children.Select(place => (Line: line.Node.Name, At: place.Position.XZ()))).ToList();
            foreach (var (from, to) in Legs(rounds))
                foreach (var (line, at) in places)
                    if (Along(from, to).Min(spot => Vector2.Distance(spot, at)) is var apart && apart < Clear)
                        faults.Add($"{building.Node.Name}: the way {Local(building, from):F2} to {Local(building, to):F2} comes {apart:F2} m from a place of {line} at {Local(building, at):F2}");
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Distinct().Take(20)));
    }

    /// <summary>
    /// With every nun bought and gathered behind the reception's desks, a director on any of its stops is drawn on no more
    /// than a tenth of any waiting nun: a stop a ring's reach from the head of the west desk's line, just below her on the
    /// picture, stood him on a ninth of her, and one by the desk's far end on a sixth of the nun at work.
    /// </summary>
    [Theory]
    [InlineData(Grade.Plain, 8)]
    [InlineData(Grade.Grand, int.MaxValue)]
    public void A_director_on_a_reception_stop_is_drawn_clear_of_the_waiting_nuns(Grade grade, int nuns)
    {
        const float SecondsToGather = 90, MostShared = 0.1f;
        var setup = Enumerable.Range(1, 16).Aggregate(GrownTown.At(grade).WithLevel(BuildUnitId.ReceptionNumsNumber, nuns),
            (save, id) => save.With(Director.DIRECTOR_LEVEL + id, 1));
        using var game = HeadlessGame.Start(setup);
        Townsfolk.StopArrivals();
        game.Run(SecondsToGather);
        GrownTown.LookAt(TownPlan.Reception);
        var reception = Townsfolk.The<Reception>();
        var waiting = reception.NunQueues.SelectMany(line => line.queueSeats).Select(place => place.user?.Get<Character>())
            .OfType<Character>().Where(nun => !Crowd.IsWalking(nun)).ToList();
        Assert.True(waiting.Count >= 10, $"only {waiting.Count} nuns wait");
        var (rounds, _) = Rounds().Single(pair => pair.Building == reception);
        var figure = Scene.FindAll<DirectorAI>().First(figure => figure.Node.ActiveInScene);
        List<string> faults = [];
        foreach (var stop in rounds.directorPathPoints)
        {
            figure.Node.Position = stop.Node.Position;
            foreach (var nun in waiting)
                if (Sight.SharedWith(nun.modelParent, figure.modelParent, Camera.Main!) is var shared && shared > MostShared)
                    faults.Add($"a director on the stop at {Local(reception, stop.Node.Position.XZ()):F2} is drawn on {shared:P0} of the nun at {Local(reception, nun.Node.Position.XZ()):F2}");
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// The two directors of a building stand and stroll with their rings of light round their feet. Each may stand on any
    /// stop while the other stands on another or walks between two more; and a stop is free as soon as its figure sets off,
    /// so the other may follow on her heels, across the corner. In the church two stops lay a step and a half apart, and
    /// the two directors stood ring in ring, touching.
    /// </summary>
    [Fact]
    public void The_rounds_keep_two_directors_two_rings_reach_apart_wherever_they_stand_or_walk()
    {
        using var game = TownWithEveryDirector();
        List<string> faults = [];
        foreach (var (rounds, building) in Rounds())
        {
            var legs = Legs(rounds).ToList();
            string Way((Vector2 From, Vector2 To) leg) => $"{Local(building, leg.From):F2} to {Local(building, leg.To):F2}";
            foreach (var one in legs)
                foreach (var other in legs.Where(other => other.From != one.From && other.From != one.To && other.To != one.From && other.To != one.To))
                    if (Along(one.From, one.To).Min(spot => Along(other.From, other.To).Min(far => Vector2.Distance(spot, far))) is var apart
                        && apart < RingsApart)
                        faults.Add($"{building.Node.Name}: the ways {Way(one)} and {Way(other)} come {apart:F2} m apart");
            foreach (var (from, corner) in legs)
                foreach (var (_, on) in legs.Where(leg => leg.From == corner && leg.To != from && leg.To != corner))
                    if (OnHerHeels(from, corner, on) is var apart && apart < RingsApart)
                        faults.Add($"{building.Node.Name}: one who follows another round {Local(building, corner):F2} comes {apart:F2} m near");
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Distinct().Take(20)));
    }

    /// <summary>
    /// In a busy late town, for eight minutes: hardly anybody walks or stands where the camera draws him inside the canteen's
    /// directors. Their stops lay on the walks, the first at the head of the line on the carpet inside the door, the others
    /// along the walk between the first two rows of tables, and the guests on their way to the counter, to a table or out
    /// brushed Mabel wherever she stood, 548 s in all. The VIP parties that walk in past their corner brush them now and then,
    /// 8 to 61 s in all as the start and the tables' turns at the west door fall.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Nobody_in_the_canteen_brushes_its_directors(int seed)
    {
        const float Minutes = 8, Brushes = 90;
        const int Stars = 12;
        var setup = Enumerable.Range(1, 16).Aggregate(GrownTown.At(Grade.Grand).With(G.STAR + HeadlessGame.WorldId, Stars) with { Seed = seed },
            (save, id) => save.With(Director.DIRECTOR_LEVEL + id, 1));
        using var game = HeadlessGame.Start(setup);
        static bool IsDirector(Character one) => one.Type == CharacterType.Director;

        new Crowd(TownPlan.Canteen.Area)
        {
            Counts = (one, other) => IsDirector(one) != IsDirector(other),
            Reach = DrawnApart,
            AsDrawn = true,
            Allowance = Brushes,
        }.Watch(game, Minutes);
    }

    /// <summary>
    /// With every unit of the medical room bought and a patient every few seconds, for six minutes: its directors never
    /// stand or walk where the camera draws them inside a doctor or a nurse, beyond a brush. Their stops lay along the
    /// desks, on the spots behind the stations from which each pair steps up to its desk and sets out to the beds, and the
    /// directors stood in the nurses there.
    /// </summary>
    [Fact]
    public void The_medical_rooms_directors_keep_clear_of_its_doctors_and_nurses()
    {
        const float Minutes = 6, PatientEvery = 4, Brushes = 3;
        using var game = TownWithEveryDirector(arriving: true);
        Townsfolk.The<MedicalRoom>().patientDelay = PatientEvery;
        static bool IsDirector(Character one) => one.Type == CharacterType.Director;
        static bool IsStaff(Character one) => one.Type is CharacterType.Doctor or CharacterType.Nurse;

        new Crowd(TownPlan.MedicalRoom.Area)
        {
            Counts = (one, other) => IsDirector(one) && IsStaff(other) || IsDirector(other) && IsStaff(one),
            Reach = DrawnApart,
            AsDrawn = true,
            Allowance = Brushes,
        }.Watch(game, Minutes);
    }

    /// <summary>Rings that overlap, and figures that touch, read as a muddle of two; also as both walk at once.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Two_directors_of_a_building_keep_their_rings_apart_as_they_stroll(int seed)
    {
        const float Minutes = 4, Apart = RingsApart;
        using var game = TownWithEveryDirector(seed);
        var figures = Scene.FindAll<DirectorAI>().Where(figure => figure.Node.ActiveInScene)
            .GroupBy(figure => figure.lastPoint!.Node.Parent).Where(pair => pair.Count() > 1).Select(pair => pair.ToArray()).ToList();
        Assert.Equal(8, figures.Count);

        Dictionary<string, (float Nearest, Vector2 Where)> nearest = [];
        for (int frame = 0; frame < Minutes * 60 * Clock.FramesPerSecond; frame++)
        {
            game.Step();
            foreach (var pair in figures)
            {
                var (one, other) = (pair[0].Node.Position.XZ(), pair[1].Node.Position.XZ());
                string where = pair[0].lastPoint!.Node.Parent!.Name;
                float apart = Vector2.Distance(one, other);
                if (apart < nearest.GetValueOrDefault(where, (float.MaxValue, default)).Nearest) nearest[where] = (apart, one);
            }
        }
        var close = nearest.Where(pair => pair.Value.Nearest < Apart).Select(pair => $"{pair.Key}: {pair.Value.Nearest:F2} m at {pair.Value.Where:F1}");
        Assert.True(!close.Any(), $"Directors' rings {Apart:F2} m across came nearer: " + string.Join("; ", close));
    }

    /// <summary>
    /// Nor does a director stroll where the visitors walk, sit or wait. For a few minutes of a grown town with visitors
    /// arriving, nobody steps into the church director's ring of light, and nobody who sits or stands still is drawn inside
    /// her: her stops lay across the front pews' ends, where families walk in to their seats, so that they walked through
    /// Sister Agnes and she stood among those seated at the pews' ends. The church looks different at each grade.
    /// </summary>
    [Theory]
    [InlineData(Grade.Plain, 1)]
    [InlineData(Grade.Better, 1)]
    [InlineData(Grade.Grand, 1)]
    [InlineData(Grade.Grand, 2)]
    public void Nobody_in_the_church_steps_into_a_directors_ring_or_is_drawn_inside_her(Grade grade, int seed)
    {
        const float Minutes = 4;
        using var game = TownWithEveryDirector(seed, grade, arriving: true);
        new Crowd(TownPlan.Churches.Area)
        {
            Counts = (one, other) => Meets(one, other) || Meets(other, one),
            Reach = DrawnApart,
            AsDrawn = true,
        }.Watch(game, Minutes);
    }

    /// <summary>Whether somebody other than a director is in her ring, or stands or sits near enough to be drawn inside her.</summary>
    private static bool Meets(Character director, Character other) => director.Type == CharacterType.Director
        && other.Type != CharacterType.Director
        && (!Crowd.IsWalking(other)
            || Vector2.Distance(director.modelParent.Position.XZ(), other.modelParent.Position.XZ()) < People.AuraReach + Skirts);

    private static IEnumerable<(Vector2 From, Vector2 To)> Legs(DirectorPointParent rounds) =>
        rounds.directorPathPoints.SelectMany(stop => stop.CanWalkPoint.Select(next => (stop.Node.Position.XZ(), next.Node.Position.XZ())))
            .Concat(rounds.directorPathPoints.Select(stop => (stop.Node.Position.XZ(), stop.Node.Position.XZ())));

    private static IEnumerable<Vector2> Along(Vector2 from, Vector2 to)
    {
        int steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / Step));
        return Enumerable.Range(0, steps + 1).Select(i => Vector2.Lerp(from, to, (float)i / steps));
    }

    /// <summary>
    /// How near one who walks from <paramref name="from"/> to the corner comes to one who left the corner for
    /// <paramref name="on"/> as she set off, at the same pace.
    /// </summary>
    private static float OnHerHeels(Vector2 from, Vector2 corner, Vector2 on)
    {
        float behind = Vector2.Distance(from, corner), ahead = Vector2.Distance(corner, on);
        var (back, forth) = (Vector2.Normalize(from - corner), Vector2.Normalize(on - corner));
        return Enumerable.Range(0, 101).Select(i => behind * i / 100)
            .Min(walked => Vector2.Distance(corner + back * (behind - walked), corner + forth * MathF.Min(walked, ahead)));
    }

    private static Vector2 Local(BuildSceneBase building, Vector2 spot) => spot - building.Node.Position.XZ();
}
