namespace TwentyNine.Engine.Services;

/// <summary>Runtime permissions by the platform's names; the platform asks the player its own way.</summary>
public interface IPermissions
{
    bool IsGranted(string permission);

    void Request(string permission);
}
