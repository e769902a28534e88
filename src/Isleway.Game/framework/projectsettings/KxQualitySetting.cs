/// <summary>A recorded set of rendering quality values, as edited; nothing reads them at run time.</summary>
public class KxQualitySetting : DataAsset
{
    public int particleRaycastBudget;
    public bool softVegetation;
    public int vSyncCount;
    public int antiAliasing;
    public int asyncUploadTimeSlice;
    public int asyncUploadBufferSize;
    public bool asyncUploadPersistentBuffer;
    public bool realtimeReflectionProbes;
    public bool billboardsFaceCameraPosition;
    public float resolutionScalingFixedDPIFactor;
    public bool softParticles;
    /// <summary>
    /// With no initialiser this starts as None, because that member is 0. Values up to FourBones
    /// equal the bone count, but Unlimited is 255, so don't read the number as a count.
    /// </summary>
    public SkinWeights skinWeights;
    public bool streamingMipmapsActive;
    public float streamingMipmapsMemoryBudget;
    public int streamingMipmapsRenderersPerFrame;
    public int streamingMipmapsMaxLevelReduction;
    public bool streamingMipmapsAddAllCameras;
    public int streamingMipmapsMaxFileIORequests;
    public int maxQueuedFrames;
    public int masterTextureLimit;
    public int pixelLightCount;
    public int maximumLODLevel;
    public ShadowProjection shadowProjection;
    public int shadowCascades;
    public float shadowDistance;
    public ShadowQuality shadows;
    public ShadowmaskMode shadowmaskMode;
    public float shadowNearPlaneOffset;
    /// <summary>
    /// Two cascades meet at one boundary, so a single number describes the split.
    /// </summary>
    public float shadowCascade2Split;
    /// <summary>
    /// Four cascades have three boundaries between them, one per vector component, which is why
    /// this is a Vector3 and not four numbers.
    /// </summary>
    public Vector3 shadowCascade4Split;
    public float lodBias;
    /// <summary>
    /// An asset that never sets this holds Disable, the zero member.
    /// </summary>
    public AnisotropicFiltering anisotropicFiltering;
    public ShadowResolution shadowResolution;
}
