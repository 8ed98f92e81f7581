namespace Bathhouse.Content.Figures;

/// <summary>The values are the sheets' codes.</summary>
public enum Sex
{
    Woman = 0,
    Man = 1,
    Any = 2,
}

/// <summary>The values are the sheets' codes.</summary>
public enum Age
{
    Young = 0,
    Old = 1,
    Any = 2,
}

/// <summary>A sex and an age: all that the game matches heads, clothes and roles by.</summary>
public readonly record struct Person(Sex Sex, Age Age)
{
    public static Person YoungMan => new(Sex.Man, Age.Young);

    public static Person OldMan => new(Sex.Man, Age.Old);

    public static Person YoungWoman => new(Sex.Woman, Age.Young);

    public static Person OldWoman => new(Sex.Woman, Age.Old);
}
