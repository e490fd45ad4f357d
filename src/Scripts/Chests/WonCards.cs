namespace Quorvale.Scripts;

/// <summary>The cards of one director that an opening gave. They are new if the player could hire her but had none.</summary>
public readonly record struct WonCards(int DirectorId, int Count, bool IsNew);
