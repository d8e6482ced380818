"""Velkori.app is an application that macOS would open. Usage: bundle.py APP SYSTEM VERSION"""
import hashlib, os, plistlib, struct, sys

app, system, version = sys.argv[1:]
contents = os.path.join(app, "Contents")
with open(os.path.join(contents, "Info.plist"), "rb") as file:
    info = plistlib.load(file)

def need(condition, complaint):
    if not condition:
        sys.exit(complaint)

for key in ["CFBundleName", "CFBundleDisplayName", "CFBundleIdentifier", "CFBundleExecutable", "CFBundleIconFile",
            "CFBundleShortVersionString", "CFBundleVersion", "LSMinimumSystemVersion"]:
    need(isinstance(info.get(key), str) and info[key], f"Info.plist has no {key}.")
need(info["CFBundlePackageType"] == "APPL", "Info.plist does not call it an application.")
need(info.get("NSHighResolutionCapable") is True, "Info.plist leaves out NSHighResolutionCapable.")
need(info.get("LSApplicationCategoryType") == "public.app-category.action-games", "Info.plist files it elsewhere than action games.")
need(info["CFBundleShortVersionString"] == version, "Info.plist has another version.")

program = os.path.join(contents, "MacOS", info["CFBundleExecutable"])
need(os.path.isfile(program) and os.stat(program).st_mode & 0o111 == 0o111, f"{program} is missing or may not be run.")
icon = info["CFBundleIconFile"]
icon = os.path.join(contents, "Resources", icon if icon.endswith(".icns") else icon + ".icns")
with open(icon, "rb") as file:
    head = file.read(8)
need(head[:4] == b"icns" and struct.unpack(">I", head[4:])[0] == os.path.getsize(icon), f"{icon} is not an icon.")
for folder in ["baked", "data"]:
    need(os.path.isdir(os.path.join(contents, "Resources", folder)), f"The bundle's resources have no {folder}.")

def version_of(text):
    return tuple(int(part) for part in text.split("."))

need(version_of(info["LSMinimumSystemVersion"]) >= (14, 0), "Info.plist admits a macOS older than 14, which the runtime does not run on.")
need(isinstance(info.get("NSHumanReadableCopyright"), str) and info["NSHumanReadableCopyright"].startswith("Copyright"),
     "Info.plist has no copyright.")
languages = sorted(name[:-5] for name in os.listdir(os.path.join(contents, "Resources", "data", "texts")) if name.endswith(".json"))
need(sorted(info.get("CFBundleLocalizations", [])) == languages, f"Info.plist's localizations are not the game's {languages}.")

# A signature's code directories hold a hash of each page of the file up to the signature; big-endian, unlike the rest.
def signed_as_it_is(data, start):
    magic, _, blobs = struct.unpack(">III", data[start:start + 12])
    directories = 0
    for index in range(blobs if magic == 0xFADE0CC0 else 0):
        at = start + struct.unpack(">II", data[start + 12 + 8 * index:start + 20 + 8 * index])[1]
        if struct.unpack(">I", data[at:at + 4])[0] != 0xFADE0C02:
            continue
        hashes, _, _, pages, limit = struct.unpack(">IIIII", data[at + 16:at + 36])
        size, kind, _, page = data[at + 36:at + 40]
        digest = {1: hashlib.sha1, 2: hashlib.sha256}[kind]
        for number in range(pages):
            piece = data[number << page:min((number + 1) << page, limit)]
            if digest(piece).digest()[:size] != data[at + hashes + number * size:at + hashes + (number + 1) * size]:
                return False
        directories += 1
    return directories > 0

# codesign takes every file in Contents/MacOS for code and refuses a bundle where one is not.
machine = {"osx-arm64": 0x0100000C, "osx-x64": 0x01000007}[system]
lowest = version_of(info["LSMinimumSystemVersion"])
macos = os.path.join(contents, "MacOS")
for name in sorted(os.listdir(macos)):
    need(os.path.isfile(os.path.join(macos, name)), f"Contents/MacOS/{name} is not a file, and codesign would refuse the bundle.")
    with open(os.path.join(macos, name), "rb") as file:
        data = file.read()
    need(data[:4] != b"\xca\xfe\xba\xbe", f"{name} is universal, and the archive for {system} should hold only its own code.")
    need(data[:4] == b"\xcf\xfa\xed\xfe", f"Contents/MacOS/{name} is not Mach-O code, and codesign would refuse the bundle.")
    need(struct.unpack("<i", data[4:8])[0] == machine, f"{name} is code for another Mac than {system}.")
    count, offset, signature = struct.unpack("<I", data[16:20])[0], 32, None
    for _ in range(count):
        command, size = struct.unpack("<II", data[offset:offset + 8])
        if command in (0x32, 0x24):
            packed = struct.unpack("<I", data[offset + (12 if command == 0x32 else 8):][:4])[0]
            need((packed >> 16, (packed >> 8) & 255) <= lowest, f"{name} needs a newer macOS than Info.plist says.")
        if command == 0x1D:
            signature = struct.unpack("<I", data[offset + 8:offset + 12])[0]
        offset += size
    need(signature is not None or system != "osx-arm64", f"{name} is not signed, and Apple silicon would not run it.")
    need(signature is None or signed_as_it_is(data, signature), f"{name}'s signature does not match its code.")
