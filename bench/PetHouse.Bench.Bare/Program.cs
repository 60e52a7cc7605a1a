namespace PetHouse.Bench.Bare;

/// <summary>Runs the bare reference: PetHouse.Bench.Bare FRAMES [FONT_FILE].</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        int frames = args.Length > 0 && int.TryParse(args[0], out var n) && n > 60 ? n : 600;
        using var game = new BareGame(frames, args.Length > 1 ? args[1] : null);
        // A bench that is done with the program ends it as the game is ended, with SIGTERM: the timings still print.
        using var stop = System.Runtime.InteropServices.PosixSignalRegistration.Create(System.Runtime.InteropServices.PosixSignal.SIGTERM, context =>
        {
            context.Cancel = true;
            game.RequestStop();
        });
        game.Run();
        return 0;
    }
}
