namespace PetHouse.Engine.Audio;

/// <summary>The window a spectrum is taken through: rectangular keeps the peak sharpest, the others let less leak into far bins.</summary>
public enum FftWindow
{
    Rectangular,
    Hann,
    BlackmanHarris,
}
