/*
 * Poses figures and vehicles by themselves, with no game started, and photographs them in groups.
 * Posed turns a figure into a node with its animation state, facing and props set; Line then puts
 * such nodes on a stage, lets the animation run and takes the picture. The vehicles pass through
 * neither and go straight to the studio's portrait.
 */
namespace Quorvale.Workbench;

/// <summary>Every kind of person, everything a person can do, and the vehicles.</summary>
public sealed class PeopleShots : IShotSet
{
    private const float FacingTheViewer = 205, FacingAway = 25;

    public void Shoot(Studio studio)
    {
        Figure[] everybody =
        [
            .. Cast.Travellers, .. Cast.Nobles, .. Cast.Patients,
            Cast.Nun, .. Cast.CourtNuns, .. Cast.Cooks, Cast.Doctor, Cast.Nurse,
        ];
        Line(studio, "people-cast", [.. everybody.Select(figure => Posed(figure, "Idle"))]);
        Line(studio, "people-directors", [.. DirectorFigures.All.Select(figure => Posed(figure, "Stand"))]);

        Line(studio, "people-from-behind",
        [
            .. everybody.Select(figure => Posed(figure, "Idle", facing: FacingAway)),
            .. ((Figure[])[Cast.Nun, .. Cast.CourtNuns]).Select(sister => Posed(sister, "Sit", facing: FacingAway)),
        ]);

        var states = Cast.Nun.ToNode().Require<Animator>().Controller!.States;
        // The state names come from the nun's controller but are played by the whole cast in turn,
        // starting again from the first figure if there are more states than people.
        Line(studio, "people-poses", [.. states.Select((state, i) => Posed(everybody[i % everybody.Length], state.Name))]);

        // The last three are travellers 1, 2 and 3, each with LiveHouse set to its own index, so
        // the cast needs at least four travellers.
        Line(studio, "people-at-work",
        [
            Posed(Cast.Nun, "Walk", "TakeLantern", props: PropName.Lantern),
            Posed(Cast.Nun, "Idle", "Writing", props: PropName.Pen),
            Posed(Cast.Nun, "Movements"),
            Posed(Cast.Cooks[0], "Cook", props: PropName.ladle),
            Posed(Cast.Travellers[0], "Sit", "Eating", props: PropName.Spoon),
            Posed(Cast.Nobles[0], "Sit", "Eating", props: [PropName.Fork, PropName.Knife]),
            .. Enumerable.Range(1, 3).Select(figure => Posed(Cast.Travellers[figure], "Sit", "LiveHouse", figure)),
        ]);

        Node[] vehicles = [.. Vehicles.Manager().Require<CarManager>().carModelPrefab, Vehicles.Handcart()];
        // Each stands a quarter turn further round than the one before, at 180, 270, 360 degrees
        // and so on, with the handcart last.
        foreach (var (index, vehicle) in vehicles.Index()) vehicle.LocalEuler = new(0, 180 + 90 * index, 0);
        studio.Portray("people-vehicles", vehicles);
    }

    private static void Line(Studio studio, string name, Node[] people)
    {
        using var stage = new Stage(people);
        stage.Camera.Size *= 1.1f;
        stage.Run(seconds: 1.35f);
        studio.Take(name, 1200, 1200);
    }

    private static Node Posed(
        Figure figure, string state, string parameter = "", int value = 1, float facing = FacingTheViewer, params PropName[] props)
    {
        var person = figure.ToGuestNode();
        person.LocalEuler = new(0, facing, 0);
        person.Require<Animator>().Play(state);
        person.Require<Animator>().SetInt(parameter, value);

        var holder = People.Props().Require<CProp>();
        holder.Node.GetInChildren<OutRoomLight>(includeInactive: true)!.Node.SetActive(false);
        holder.SetUpProp(person.Require<CharacterBody>());
        foreach (var prop in props) holder.ShowProp(prop);
        return person;
    }
}
