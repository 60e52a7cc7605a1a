// The window and sound tests share one virtual display, one sound server and real X input events:
// two at once would type into each other's windows and record each other's sound.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
