namespace TwentyNine.Engine.Services;

/// <summary>A desktop program may use the microphone and write files without asking: every permission is granted.</summary>
public sealed class GrantedPermissions : IPermissions
{
    public bool IsGranted(string permission) => true;

    public void Request(string permission)
    {
    }
}
