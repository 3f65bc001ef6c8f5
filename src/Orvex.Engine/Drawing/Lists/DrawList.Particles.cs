using System.Runtime.InteropServices;

namespace Orvex.Engine;

public sealed partial class DrawList
{
    // Below this many, the particles of a view take less time to write than it takes to share out the writing.
    private const int ParticlesWrittenSideBySide = 2048;

    /// <summary>
    /// Writes the quads of the view's particles: one after another when there are few, and on the thread pool otherwise. No
    /// emitter writes outside its own quads, so the frame is the same either way.
    /// </summary>
    private void FillParticleQuads()
    {
        var total = 0;
        foreach (ref readonly var quads in CollectionsMarshal.AsSpan(_particleQuads))
        {
            total += quads.Count;
        }

        if (total < ParticlesWrittenSideBySide)
        {
            foreach (ref readonly var quads in CollectionsMarshal.AsSpan(_particleQuads))
            {
                Log.Guard((List: this, Quads: quads), static work => work.List.Fill(work.Quads), quads.Emitter.Object);
            }
        }
        else
        {
            FillParticleQuadsSideBySide();
        }

        _particleQuads.Clear();
    }

    private void FillParticleQuadsSideBySide()
    {
        var failed = new bool[_particleQuads.Count];
        Parallel.For(0, _particleQuads.Count, i =>
        {
            try
            {
                Fill(_particleQuads[i]);
            }
            catch (Exception)
            {
                failed[i] = true;
            }
        });

        // Written again here, a failure is logged as any other drawing's is.
        for (var i = 0; i < failed.Length; i++)
        {
            if (failed[i])
            {
                Log.Guard((List: this, Quads: _particleQuads[i]), static work => work.List.Fill(work.Quads),
                    _particleQuads[i].Emitter.Object);
            }
        }
    }

    private void Fill(in ParticleQuads quads) =>
        quads.Emitter.FillQuads(
            CollectionsMarshal.AsSpan(_vertices).Slice(quads.FirstVertex, quads.Count * quads.Corners), quads.Count, quads.Sight);

    /// <summary>Where an emitter's particles are written, with how many corners each.</summary>
    private readonly record struct ParticleQuads(
        ParticleEmitter Emitter, int FirstVertex, int Count, int Corners, ParticleEmitter.Sight Sight);
}
