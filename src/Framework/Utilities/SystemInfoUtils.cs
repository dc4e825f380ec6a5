/*
 * Builds a plain text report on the machine, the operating system and the graphics device, one
 * labelled value per line.
 */
using System.Runtime.InteropServices;

namespace Framework.Utilities;

public static class SystemInfoUtils
{
    private const int Megabyte = 1024 * 1024;

    public static string GetSystemReport()
    {
        var graphics = Device.Graphics;
        // Some values are narrower than their labels: DeviceModel is the runtime identifier,
        // Processor Name the architecture, and the memory size what the garbage collector counts
        // as available, in whole megabytes. The empty last line makes the report end with a line
        // break.
        return $"""
            DeviceModel: {RuntimeInformation.RuntimeIdentifier}
            DeviceName: {Environment.MachineName}
            Operating System: {RuntimeInformation.OSDescription}
            Processor Name: {RuntimeInformation.ProcessArchitecture}
            Processor Count: {Environment.ProcessorCount}
            System Memory Size: {GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / Megabyte} MB
            Graphics Device Type: {graphics.Api}
            Graphics Device Name: {graphics.Name}
            Graphics Device Vendor: {graphics.Vendor}
            Graphics Device Version: {graphics.Version}
            Graphics Memory Size: {graphics.MemoryMegabytes} MB
            Graphics Max Cubemap Size: {graphics.MaxCubemapSize}
            Graphics Max Texture Size: {graphics.MaxTextureSize}

            """;
    }
}
