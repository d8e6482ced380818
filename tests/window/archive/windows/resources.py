"""Velkori.exe's manifest and version block hold what Windows needs to know of it. Usage: resources.py MANIFEST VERSION-BLOCK VERSION"""
import struct, sys
import xml.etree.ElementTree as tree

manifest, version, number = sys.argv[1:]
number = ".".join((number.split("-")[0].split(".") + ["0"] * 4)[:4])

def need(condition, complaint):
    if not condition:
        sys.exit(complaint)

root = tree.parse(manifest).getroot()
spaces = {"v1": "urn:schemas-microsoft-com:asm.v1", "v3": "urn:schemas-microsoft-com:asm.v3",
          "compatibility": "urn:schemas-microsoft-com:compatibility.v1",
          "2005": "http://schemas.microsoft.com/SMI/2005/WindowsSettings",
          "2016": "http://schemas.microsoft.com/SMI/2016/WindowsSettings"}
identity = root.find("v1:assemblyIdentity", spaces)
need(identity is not None and identity.get("name") == "Velkori", "The manifest does not name Velkori.")
need(identity.get("version") == number, f"The manifest gives the version {identity.get('version')}, not {number}.")
settings = root.find("v3:application/v3:windowsSettings", spaces)
awareness = settings.findtext("2016:dpiAwareness", "", spaces) if settings is not None else ""
need(awareness.split(",")[0].strip().lower() == "permonitorv2", "The manifest does not declare per-monitor DPI awareness, version 2.")
need(settings.findtext("2005:dpiAware", "", spaces).strip().lower() == "true/pm",
     "The manifest has no per-monitor fallback for older Windows.")
systems = {os.get("Id") for os in root.findall("compatibility:compatibility/compatibility:application/compatibility:supportedOS", spaces)}
need("{8e0f7a12-bfb3-4fe8-b9a5-48fd50a15a9a}" in systems, "The manifest does not say that it runs on Windows 10 and 11.")
levels = [level.get("level") for level in root.iter("{urn:schemas-microsoft-com:asm.v3}requestedExecutionLevel")]
need(levels == ["asInvoker"], "The manifest asks for other rights than the player's.")

# VS_VERSIONINFO: nodes of a length, a value's length, a type and a key, each part on a four-byte boundary.
with open(version, "rb") as file:
    data = file.read()

def node(offset):
    length, value_length, kind = struct.unpack_from("<HHH", data, offset)
    end = data.index(b"\0\0", offset + 6)
    while (end - offset) % 2:
        end = data.index(b"\0\0", end + 1)
    key = data[offset + 6:end].decode("utf-16-le")
    start = (end + 2 + 3) & ~3
    size = value_length * 2 if kind == 1 else value_length
    return key, data[start:start + size], (start + size + 3) & ~3, offset + length

def children(offset, limit):
    while offset < limit:
        key, value, inner, end = node(offset)
        yield key, value, inner, end
        offset = (end + 3) & ~3

key, fixed, inner, end = node(0)
need(key == "VS_VERSION_INFO" and struct.unpack_from("<I", fixed)[0] == 0xFEEF04BD, "The version block is damaged.")
numbers = struct.unpack_from("<IIII", fixed, 8)
shown = f"{numbers[0] >> 16}.{numbers[0] & 0xFFFF}.{numbers[1] >> 16}.{numbers[1] & 0xFFFF}"
need(shown == number, f"The version block gives the version {shown}, not {number}.")
strings = {}
for key, _, table_start, table_end in children(inner, end):
    if key == "StringFileInfo":
        for _, _, string_start, string_end in children(table_start, table_end):
            for name, value, _, _ in children(string_start, string_end):
                strings[name] = value.decode("utf-16-le").rstrip("\0")
for name in ["OriginalFilename", "InternalName"]:
    need(strings.get(name) == "Velkori.exe", f"The version block's {name} is {strings.get(name)}, not Velkori.exe.")
need(strings.get("LegalCopyright", "").startswith("Copyright"), "The version block has no copyright.")
need(strings.get("ProductName") == "Velkori", "The version block names another product.")
