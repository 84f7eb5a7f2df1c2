/*
 * Checks how the drawing back end is chosen from the user's setting and the name the OpenGL driver
 * gives itself. The first test pins which names count as software drivers, and the second pins how
 * that verdict combines with the setting.
 */
using Quillmoor.Desktop;

namespace Quillmoor.Tests.Desktop;

public class RendererPickTests
{
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("Apple Software Renderer", true)]
    [InlineData("Microsoft Basic Render Driver", true)]
    [InlineData("zink Vulkan 1.3(llvmpipe (LLVM 15.0.6, 256 bits) (MESA_LLVMPIPE))", true)] // a layer over a software driver
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.7, DRM 3.49, 6.1.0)", false)] // LLVM alone is no sign
    [InlineData("virgl (Intel(R) UHD Graphics)", false)]
    [InlineData("?", false)] // the driver said nothing: OpenGL is kept, as before
    public void A_software_driver_is_told_by_its_renderer_string(string renderer, bool software) =>
        Assert.Equal(software, RendererPick.IsSoftware(renderer));

    /// <summary>
    /// The renderer string matters only under Auto: the same llvmpipe string gives false there and
    /// true under Gl. Cpu turns OpenGL down even when a real card is named.
    /// </summary>
    [Theory]
    [InlineData(RendererChoice.Auto, "llvmpipe (LLVM 15.0.6, 256 bits)", false)]
    [InlineData(RendererChoice.Auto, "NVIDIA GeForce RTX 3060/PCIe/SSE2", true)]
    [InlineData(RendererChoice.Gl, "llvmpipe (LLVM 15.0.6, 256 bits)", true)] // forced: kept whatever it is
    [InlineData(RendererChoice.Gl, "NVIDIA GeForce RTX 3060/PCIe/SSE2", true)]
    [InlineData(RendererChoice.Cpu, "NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    public void OpenGL_is_kept_when_forced_or_when_a_card_draws(RendererChoice choice, string renderer, bool keep) =>
        Assert.Equal(keep, RendererPick.KeepGl(choice, renderer));
}
