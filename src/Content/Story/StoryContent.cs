namespace Content.Story;

/// <summary>Registers the story's scenes and templates.</summary>
public static class StoryContent
{
    public static void Register()
    {
        StoryShots.Register();
        BankScene.Register();
    }
}
