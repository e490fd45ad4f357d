namespace Quorvale.Scripts;

/// <summary>Makes the town's people, chooses their bodies and drives them all once a frame.</summary>
public sealed partial class CharacterManager : SingleInstance<CharacterManager>
{
    private const int MostFollowers = 2;

    /// <summary>The most people a family comes with, its lead among them.</summary>
    public const int LargestFamily = MostFollowers + 1;

    public Node characterPrefab = null!;
    public Node directorPrefab = null!;

    /// <summary>The template of the holder of hand props.</summary>
    public Node CProp = null!;

    public List<Character> characters = [];
    public int characterIndex;

    private Reception? reception;

    private static BaseData Tuning => G.dc.gd.baseData;

    protected override void OnFrame()
    {
        for (int i = 0; i < characters.Count; i++) characters[i].CharacterUpdate();
    }

    protected override void OnLateFrame()
    {
        for (int i = 0; i < characters.Count; i++) characters[i].CharacterLateUpdate();
    }

    public void AddCharacter(Character character)
    {
        characters.Add(character);
        character.Node.Name = $"character_{characterIndex++}";
    }

    public void RemoveCharacter(Character character) => characters.Remove(character);

    /// <param name="DId">The card of a director; other kinds have none.</param>
    public Node CreateCharacter(Vector3 StartPos, CharacterType type, int DId = -1)
    {
        var character = CreateWithProps(type);
        character.Node.Position = StartPos;
        if (character is DirectorAI director) director.InitId(DId);
        if (type == CharacterType.Civilian) character.characterTrigger.OpenTriggerDo();
        return character.Node;
    }

    /// <summary>Makes a whole family and gives its leader.</summary>
    public Node CreateCivilian(Vector3 Startpos)
    {
        var leader = CreateCharacter(Startpos, CharacterType.Civilian);
        var guide = NoviceGuidance.Instance;
        int followers = guide.isFinishGuide || guide.hasNunCreated
            ? Dice.Range(1, MostFollowers + 1)
            : Tuning.NoviceGuidanceInitCivilianNumb - 1;
        CreateFamily(leader.Require<Character>(), Startpos, followers);
        return leader;
    }

    public void CreateFamily(Character character, Vector3 CreatePos, int number)
    {
        for (int i = 0; i < number; i++)
        {
            var member = CreateCharacter(CreatePos, CharacterType.Civilian).Require<Character>();
            member.FollowCharacter = character;
            character.CList.Add(member);
        }
    }

    /// <summary>Makes a nun and sends her to work at the reception. A VIP nun is only made.</summary>
    public void CreateNums(CharacterType type)
    {
        var nun = CreateNuns(type);
        if (type != CharacterType.Nun) return;

        reception ??= (Reception)BuildManager.Instance.GetBuild(BuildUnitId.Reception)!;
        nun.Node.Position = reception.CreatePos.Position;
        nun.PhysicalStrength = OutOfStep(reception.NowNunNumber - 1);
        reception.NunIntoBuilding(nun);
        reception.ComeInAtTheGate(nun);
    }

    // Nuns who come on duty together, as after every start, would tire after the same family and all sleep at once,
    // leaving both desks empty for a whole sleep. So each starts one family further into her round than the nun before her.
    private static int OutOfStep(int nunsBefore)
    {
        var (full, cut) = (Tuning.NunPhysicalStrength, Tuning.CutPhysicalStrength);
        if (full <= 0 || cut <= 0) return full;
        int familiesPerRest = (full + cut - 1) / cut;
        return full - cut * (nunsBefore % familiesPerRest);
    }

    /// <summary>Makes a rested nun or VIP nun, for the caller to place.</summary>
    public Character CreateNuns(CharacterType type)
    {
        var nun = CreateWithProps(type);
        if (type == CharacterType.Nun) nun.PhysicalStrength = Tuning.NunPhysicalStrength;
        else if (type == CharacterType.VIPNun) nun.PhysicalStrength = Tuning.VipNunPhysicalStrength;
        return nun;
    }

    public Character CreateDoctor() => Create(CharacterType.Doctor);

    public Character CreateNurse() => Create(CharacterType.Nurse);

    private Character Create(CharacterType type)
    {
        var template = type == CharacterType.Director ? directorPrefab : characterPrefab;
        var character = template.Copy(Node).Require<Character>();
        character.Type = type;
        return character;
    }

    private Character CreateWithProps(CharacterType type)
    {
        var character = Create(type);
        character.cProp = CProp.Copy(character.Node).Require<CProp>();
        return character;
    }
}
