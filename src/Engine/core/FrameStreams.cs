/*
 * Wraps registered work items for a TickList, which App.Step ticks once a frame.
 */
namespace Vorlane.Engine;

/// <summary>Drives the per-frame streams, such as <c>Observable.EveryUpdate</c>.</summary>
internal sealed class FrameStreams : FrameProvider
{
    private readonly TickList<Work> _work = new();

    public override long GetFrameCount() => Frame.Count;

    public override void Register(IFrameRunnerWorkItem callback) => _work.Add(new Work(callback));

    public void Tick() => _work.Tick();

    private sealed class Work(IFrameRunnerWorkItem item) : ITickable
    {
        /// <summary>
        /// MoveNext answers false when the item has finished, and the list gets that answer
        /// unchanged.
        /// </summary>
        public bool Tick() => item.MoveNext(Frame.Count);
    }
}
