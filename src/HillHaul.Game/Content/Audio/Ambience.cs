namespace HillHaul.Game.Content.Audio;

/// <summary>The space a track is played in: its room and its echo (0 echo steps for none).</summary>
internal readonly record struct Ambience(
    float Room = 0.6f,
    float Damping = 0.5f,
    float ReverbLevel = 1f,
    float PreDelayMs = 12f,
    int EchoSteps = 0,
    float EchoFeedback = 0.35f,
    float EchoToneHz = 3000f,
    float EchoIntoReverb = 0.3f);
