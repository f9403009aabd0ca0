namespace Pindora.Content;

/// <summary>The drawing tools, their sparkles and the helping hand.</summary>
internal static class ToolContent
{
    public static void Register()
    {
        ToolTemplates.Register();
        ParticleTemplates.Register();
        GuideTemplates.Register();
    }
}
