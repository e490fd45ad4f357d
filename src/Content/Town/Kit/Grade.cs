namespace Quorvale.Content;

/// <summary>How far something has come: a building's three levels, and a unit's three looks.</summary>
public enum Grade
{
    Plain,
    Better,
    Grand,
}

/// <summary>Choosing by grade.</summary>
public static class Grades
{
    public static readonly Grade[] All = Enum.GetValues<Grade>();

    public static T Pick<T>(this Grade grade, T plain, T better, T grand) =>
        grade switch { Grade.Plain => plain, Grade.Better => better, _ => grand };
}
