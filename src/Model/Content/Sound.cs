namespace CatnapInn.Model;

/// <summary>The rows of the audio table that the code plays.</summary>
public static class Sound
{
    public const int MenuMusic = 1001;
    public const int SurfaceMusic = 1002;
    public const int InnerMusic = 1003;
    public const int CardLift = 2001;
    public const int Click = 2005;
    public const int Typing = 2011;
}
