using System.Diagnostics;
using System.Runtime.InteropServices;

namespace CatnapInn.Runtime;

/// <summary>
/// What is visible and what has been explored, on a square grid over the world's x and y. A worker thread recomputes the grid
/// at an interval, and the main thread fades to the result. The sizes are read once, when the component wakes.
/// </summary>
public sealed class FogOfWarComponent : Unit
{
    private const float BottomEdge = -10.24f;
    private const int FaintestVisible = 64;

    private static readonly ProcessWide<FogOfWarComponent?> Current = new();

    public float worldSize = 20.48f;
    public int textureSize = 2048;
    public float updateFrequency = 0.5f;
    public float textureBlendTime = 0.3f;
    public int blurIterations = 8;
    public float radiusOffset;
    public bool enableSystem = true;
    public bool enableRender = true;
    public bool enableFog = true;
    public bool enableDebug;

    // Only the worker touches the first; each of the other two is its own lock.
    private readonly List<IFOWRevealer> mRevealers = [];
    private readonly List<IFOWRevealer> mAdded = [];
    private readonly List<IFOWRevealer> mRemoved = [];

    private FogGrid _grid = null!;
    private float _cellsPerUnit;
    private Vector3 mOrigin;
    private Texture? mTexture;
    private float mBlendFactor;
    private double mNextUpdate;
    private float mElapsed;
    private Thread? mThread;
    private volatile State mState;
    private volatile bool mThreadWork;

    /// <summary>Hands the grid back and forth: it belongs to the worker in <see cref="NeedUpdate"/>.</summary>
    public enum State
    {
        Blending = 0,
        NeedUpdate = 1,
        UpdateTexture = 2,
    }

    public static FogOfWarComponent? instance => Current.Value;

    public State state => mState;

    /// <summary>Null until the first pass has been uploaded.</summary>
    public Texture? texture => mTexture;

    public float blendFactor => mBlendFactor;

    [CustomMethod(CustomMethodType.Awake)]
    public override void Awake(Transform owned)
    {
        base.Awake(owned);
        Current.Value = this;
        mOrigin = new Vector3(-worldSize / 2, BottomEdge, -worldSize / 2);
        _cellsPerUnit = textureSize / worldSize;
        _grid = new FogGrid(textureSize);

        mThreadWork = true;
        mThread = new Thread(Work) { Name = "Fog of war", IsBackground = true };
        mThread.Start();
    }

    public void AddRevealer(IFOWRevealer revealer)
    {
        lock (mAdded) mAdded.Add(revealer);
    }

    public void RemoveRevealer(IFOWRevealer revealer)
    {
        lock (mRemoved) mRemoved.Add(revealer);
    }

    public bool IsVisible(Vector3 position) =>
        _grid.Shown[IndexOf(position)].R > FaintestVisible || _grid.Latest[IndexOf(position)].R > 0;

    public bool IsExplored(Vector3 position) => _grid.Shown[IndexOf(position)].G > 0;

    [CustomMethod(CustomMethodType.Update)]
    public void Update()
    {
        if (!enableSystem) return;

        mBlendFactor = BlendFactorAfter(FrameTime.Delta);
        if (mState == State.Blending && FrameTime.Now > mNextUpdate)
        {
            mNextUpdate = FrameTime.Now + updateFrequency;
            mState = State.NeedUpdate;
        }
        else if (mState == State.UpdateTexture && enableRender) Upload();
    }

    [CustomMethod(CustomMethodType.Destroy)]
    public void Destroy()
    {
        mThreadWork = false;
        mThread?.Join();
        mTexture?.Destroy();
        (mThread, mTexture) = (null, null);
        if (instance == this) Current.Forget();
    }

    private float BlendFactorAfter(float seconds) =>
        textureBlendTime > 0 ? Math.Clamp(mBlendFactor + seconds / textureBlendTime, 0, 1) : 1;

    private (int X, int Y) CellOf(Vector3 position)
    {
        var cell = Vector3.Round((position - mOrigin) * _cellsPerUnit);
        return ((int)cell.X, (int)cell.Y);
    }

    private int IndexOf(Vector3 position)
    {
        var (x, y) = CellOf(position);
        return Math.Clamp(y, 0, _grid.Size - 1) * _grid.Size + Math.Clamp(x, 0, _grid.Size - 1);
    }

    private void Upload()
    {
        mTexture ??= new Texture(_grid.Size, _grid.Size);
        MemoryMarshal.AsBytes(_grid.Shown).CopyTo(mTexture.Bitmap.GetPixelSpan());
        mBlendFactor = 0;
        mState = State.Blending;
    }

    private void Work()
    {
        // A game that ends destroys its scene, but leaves its entities undisposed.
        while (mThreadWork && !transform.Owner.IsDestroyed)
        {
            if (mState == State.NeedUpdate)
            {
                var started = Stopwatch.GetTimestamp();
                TakePendingRevealers();
                FogLight[] lights = [.. mRevealers.Where(revealer => revealer.IsValid()).Select(LightOf)];
                _grid.Pass(BlendFactorAfter(mElapsed), lights, blurIterations);
                mElapsed = (float)Stopwatch.GetElapsedTime(started).TotalSeconds;
                mState = State.UpdateTexture;
            }

            Thread.Sleep(1);
        }
    }

    /// <summary>Holds both locks, or a revealer that came and went in between would be removed first, then added.</summary>
    private void TakePendingRevealers()
    {
        lock (mAdded)
        {
            lock (mRemoved)
            {
                mRevealers.AddRange(Enumerable.Reverse(mAdded));
                foreach (var revealer in mRemoved) mRevealers.Remove(revealer);
                mAdded.Clear();
                mRemoved.Clear();
            }
        }
    }

    private FogLight LightOf(IFOWRevealer revealer)
    {
        var (x, y) = CellOf(revealer.GetPosition());
        return new FogLight(x, y, revealer.GetRadius() * _cellsPerUnit - radiusOffset);
    }
}
