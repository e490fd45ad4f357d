namespace Quorvale.Scripts;

/// <summary>On entering its state, draws which of several numbered branches the animation takes next.</summary>
public sealed class RandomStateTag : StateBehaviour
{
    public string stateName = "RandomTag";
    public int idCount = 3;

    public override void OnStateEnter(Animator animator)
    {
        if (idCount > 0) animator.SetInt(stateName, Dice.Range(1, idCount + 1));
    }
}
