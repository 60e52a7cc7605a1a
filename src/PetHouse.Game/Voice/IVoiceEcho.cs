namespace PetHouse.Game.Voice;

/// <summary>
/// The character's listening cycle as the routines switch it: the voice echo component implements it,
/// and a room without one simply has nothing to stop.
/// </summary>
public interface IVoiceEcho
{
    /// <summary>Stops listening and watching for the end of a talk; a replay already playing runs to its end.</summary>
    void StopIt();

    /// <summary>Starts listening again.</summary>
    void SubsequentRecord();
}
