namespace Plumora.Sdk.Analytics;

/// <summary>The kernel's source of the level and mode unless the game has its own: whatever analytics was last told.</summary>
public sealed class DummyLogParameterValueRetriever : ILogParameterValueRetriever
{
    public static int UserPropertyLevel
    {
        get => FireBaseController.UserPropertyLevel;
        set => FireBaseController.UserPropertyLevel = value;
    }

    public static string UserPropertyMode
    {
        get => FireBaseController.UserPropertyMode;
        set => FireBaseController.UserPropertyMode = value;
    }

    public int Level => UserPropertyLevel;

    public int LevelDisplay => UserPropertyLevel;

    public string Mode => UserPropertyMode;
}
