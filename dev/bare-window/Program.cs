using Corvanta.Desktop;
using Silk.NET.OpenGL;

using var window = new Window(1280, 720);
window.Gl.Clear(ClearBufferMask.ColorBufferBit);
window.Present();
window.Gl.Finish();
Console.WriteLine("Shown.");
