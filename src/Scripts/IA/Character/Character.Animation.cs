namespace Quorvale.Scripts;

public partial class Character
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string ShiverIdle = "ShiverIdle";
    public const string ShiverWalk = "ShiverWalk";

    /// <summary>The parameter that picks a passing fit of shivers: 0 for none, or 1 or 2.</summary>
    public const string Shiver = "Shiver";

    private const float CrossFadeShare = 0.1f;

    /// <summary>Missing until the body is made, in the character's first frame.</summary>
    public Animator? animator;

    public CharacterAnimatorEvent? characterAnimatorEvent;
    public bool footprint;

    /// <summary>The state that waits to be faded in at the next update.</summary>
    public string? animatorName;

    public float AnimationOffset;
    public string lastAnimationName = "";

    private bool IsCold => Type == CharacterType.Civilian && !IsFinishEat && !characterTrigger.IsInRoom;

    /// <summary>Asks for a state. Asking for the current one again does not restart it.</summary>
    public void PlayAnimation(string name, float Offset = 0)
    {
        EndShiverFitFor(name);
        if (name == lastAnimationName) return;

        animatorName = lastAnimationName = name;
        AnimationOffset = Offset;
    }

    public void PlayAnimationWithClist(string name, float Offset = 0)
    {
        PlayAnimation(name, Offset);
        foreach (var member in CList) member.PlayAnimation(name, Offset);
    }

    /// <summary>Starts a looping state anywhere in its cycle, so that a crowd does not move in step.</summary>
    public void PlayOutOfStep(string name) => PlayAnimation(name, Dice.Range(0f, 1f));

    public void PlayAnimationLoop(string name) => animator?.CrossFade(name, CrossFadeShare);

    public void SetAnimationBool(string name, bool IsTrigger)
    {
        EndShiverFitFor(name);
        animator?.SetBool(name, IsTrigger);
    }

    public void SetAnimationBoolWithCList(string name, bool IsTrigger)
    {
        SetAnimationBool(name, IsTrigger);
        foreach (var member in CList) member.SetAnimationBool(name, IsTrigger);
    }

    public void SetAnimationInt(string name, int IntNumber)
    {
        EndShiverFitFor(name);
        animator?.SetInt(name, IntNumber);
    }

    public string GetNowAnimationName() => lastAnimationName;

    public float GetCurAnimationDuration() => animator is null ? 0 : Utility.GetCurAnimationDuration(animator);

    public float GetCurAnimationResidue() => animator is null ? 0 : Utility.GetCurAnimationResidue(animator);

    public void NunTakeLantern(bool IsTake)
    {
        if (cProp is null || animator is null) return;

        if (IsTake) cProp.ShowPropHideOther(PropName.Lantern);
        else cProp.HideAllProp();
        SetAnimationBool("TakeLantern", IsTake);
    }

    public void ShowFootprint(Vector3 Offset)
    {
        footprint = true;
        characterAnimatorEvent?.offset = Offset;
    }

    public void HideFootprint() => footprint = false;

    private void PlayWalk() => PlayOutOfStep(IsCold ? ShiverWalk : Walk);

    private void PlayIdle() => PlayOutOfStep(IsCold ? ShiverIdle : Idle);

    private void EndShiverFitFor(string name)
    {
        if (characterTrigger.IsOtherIdle && name is not (Idle or Walk or ShiverIdle or ShiverWalk or Shiver))
            animator?.SetInt(Shiver, 0);
    }

    private void StartRequestedAnimation()
    {
        if (string.IsNullOrEmpty(animatorName)) return;
        animator?.CrossFade(animatorName, CrossFadeShare, AnimationOffset);
        animatorName = null;
    }
}
