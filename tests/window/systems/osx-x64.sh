# The archive for Macs with Intel processors.

check_macos_archive
