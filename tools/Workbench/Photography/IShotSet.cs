namespace Quorvale.Workbench;

/// <summary>A series of screenshots. The shots command finds every class with this interface.</summary>
public interface IShotSet
{
    void Shoot(Studio studio);
}
